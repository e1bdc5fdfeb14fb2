namespace Zorvane.Shell;

/// <summary>What the collection keeps and tells, in its own words. Every privacy button of the hub and of the games opens it.</summary>
public static class PrivacyNotice
{
    public const string Title = "Privacy";

    /// <summary>Above the services' dialogs, so that the consent form can open it, and below full-screen ads.</summary>
    private const int Order = 200;

    private static readonly Vector2 Size = new(900, 1480);

    public const string Text =
        "Zorvane keeps what it needs on this device, in its own folder: your progress and settings in each game, your answer "
        + "to the consent question, and a log of the last launch and of any faults, so that they can be mended.\n\n"
        + "It sends nothing anywhere. The ads, the analytics, the consent question, the remote values and the review request "
        + "are stand-ins inside the game; what they are told stays in that log on this device.\n\n"
        + "It asks for no name, account or place, and shares nothing with anyone. Deleting the folder removes all of it.";

    public static bool IsOpen => Scenes.Stage.System.Children.Any(child => child.Name == Title);

    public static void Show()
    {
        if (IsOpen)
            return;
        var panel = new Panel(Scenes.Stage.System, Title, Size);
        panel.Node.Order = Order;
        panel.Card.Sprite(Emoji.Shield, new(0, 560), 150);
        panel.AddText(Text, 20, 860, 44);
        panel.Card.TextButton("OK", new(0, -600), Palette.Green, () => Close(panel), 420);
        panel.AddClose(() => Close(panel));
        panel.Show();
    }

    /// <summary>As with the services' dialogs, a tap that came while the notice was up was meant for it.</summary>
    private static void Close(Panel panel)
    {
        Launch.Current.Input.ReleaseAll();
        panel.Node.DestroyNow();
    }
}
