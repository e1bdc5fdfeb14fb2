namespace Zorvane.Games.Paths.Trilogy;

/// <summary>
/// The panel that would announce an unlocked game. The hub offers every game from the start, so no announcement opens it.
/// </summary>
internal sealed class AlertPopup(Panel panel) : Component
{
    public static void PlayAlertSound() => TrilogyAudio.Play(Sfx.Star);

    public void CloseObject() => panel.Hide();

    protected override void OnAttach() => panel.AddClose(CloseObject);
}
