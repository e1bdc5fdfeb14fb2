namespace Zorvane.Games.Hexagon;

/// <summary>A dialog from which the level can be started again.</summary>
internal abstract class ReplayDialog : Dialog
{
    public void OnReplayClick()
    {
        Close();
        Sound.instance?.PlayButton();
        MainController.Replay();
    }
}

internal sealed class PauseDialog : ReplayDialog;
