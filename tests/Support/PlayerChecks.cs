namespace Zorvane.Tests;

internal static class PlayerChecks
{
    public static bool SeesRectangle => Scenes.Find(ServiceScreens.RectangleName) is not null;

    /// <summary>What the event-analytics service was told under this name.</summary>
    public static List<ServiceCall> Events(this Player player, string name) => [.. player.Record.Of(Receivers.Events, name)];

    /// <summary>Opens a scene of the test's own, with the shell's services running.</summary>
    public static Player Staging(Action<Scene> build, string name = "Test", PlayerOptions? options = null)
    {
        var player = new Player(options);
        player.ReachHub();
        Scenes.Stage.Load(new SceneDefinition(name, build));
        player.Step();
        return player;
    }

    /// <summary>Scrolls the hub by wheel until the game's card is in view.</summary>
    public static void ScrollTo(this Player player, Game game)
    {
        while (Interface.CentreOf(Scenes.Find(game.Id)!).Y is var y and (> 500 or < -800))
        {
            player.Launch.Input.Scroll(Math.Sign(y) * 2, default);
            player.Wait(0.7f);
        }
    }

    /// <summary>A draw of the frame shows that every picture exists and every painter runs.</summary>
    public static void Look(this Player player) => player.Launch.Renderer.Capture(108).Dispose();
}
