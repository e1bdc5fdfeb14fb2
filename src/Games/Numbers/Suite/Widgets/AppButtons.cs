namespace Zorvane.Games.Numbers;

internal static class RestartButton
{
    /// <summary>Gives up the current game, keeping its best score, and opens the scene again.</summary>
    public static void Restart()
    {
        var progress = UserProgress.Current;
        progress.CurrentState?.Reset();
        progress.SaveGameState(progress.CurrentGameId);
        progress.Save();
        Scenes.Reload();
    }
}

/// <summary>Makes the button on its node open a web address.</summary>
internal sealed class OpenUrlButton(string url) : Component
{
    protected override void OnStart() => Node.Require<Button>().Clicked += () => Device.OpenLink(url);
}

/// <summary>Makes the button on its node quit the app.</summary>
internal sealed class QuitButton : Component
{
    protected override void OnStart() => Node.Require<Button>().Clicked += Launch.Quit;
}
