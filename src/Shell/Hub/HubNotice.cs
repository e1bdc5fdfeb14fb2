namespace Zorvane.Shell;

/// <summary>
/// Tells the player once, on the hub, what they should know of their saved progress: that a file of it did not read and was
/// kept aside, that the system would not let it be read, or that it could not be saved; and that a game which failed to open
/// has brought them back here.
/// </summary>
public sealed class HubNotice : Component
{
    public const string Title = "Your progress";

    private const string FailedTitle = "Sorry";

    public required Panel Panel { get; init; }
    public required Label Message { get; init; }
    public required Label Folder { get; init; }

    /// <summary>The pictures over a notice of progress, and over one of a game that failed.</summary>
    public required Node Disk { get; init; }
    public required Node Sad { get; init; }

    /// <summary>Sends a scene that fails back to the hub, and moves its game's stored place off it.</summary>
    public static void Install(Stage stage)
    {
        stage.Home = stage.Definitions.First(scene => scene.Name == HubScene.Name);
        stage.Failed += (scene, _) =>
        {
            var game = Game.All.FirstOrDefault(game => game.Id == scene.Group);
            game?.OnSceneFailed(scene.Name);
            Launch.State<Pending>().FailedGames.Add(game?.Title ?? "The game");
        };
    }

    public static void Build(Node canvas)
    {
        var panel = new Panel(canvas, Title, new Vector2(860, 1000), Palette.Coral);
        panel.Node.Order = Panel.Order + 1;
        var disk = panel.Card.Sprite(Emoji.FloppyDisk, new(0, 290), 170).Node;
        var sad = panel.Card.Sprite(Emoji.PensiveFace, new(0, 290), 170).Node;
        var message = panel.AddText("", 20, 330, 46);
        var folder = panel.Card.Label("", new(0, -205), 36, Palette.Ink.WithAlpha(0.75f), new(720, 90));
        panel.Card.TextButton("OK", new(0, -370), Palette.Green, () =>
        {
            Launch.State<Pending>().Clear();
            panel.Hide();
        }, 420);
        panel.Node.Parent!.Add(new HubNotice { Panel = panel, Message = message, Folder = folder, Disk = disk, Sad = sad });
    }

    /// <summary>What is told stays told until the player has seen it off, if the hub should be left before.</summary>
    protected override void OnUpdate()
    {
        var (saves, pending) = (Launch.Current.Saves, Launch.State<Pending>());
        var quitWaits = Launch.Current.QuitHeld && !pending.QuitToldOf;
        if (Panel.IsOpen || (pending.FailedGames.Count == 0 && pending.News.Count == 0 && !saves.HasNews && !quitWaits))
            return;
        pending.News.AddRange(saves.TakeNews());
        Tell(pending.News, [.. pending.FailedGames], quitWaits, saves.Folder.Location);
    }

    private void Tell(IReadOnlyList<DataTrouble> news, string[] failed, bool quitWaits, string location)
    {
        (Disk.Active, Sad.Active) = (news.Count > 0 || quitWaits, news.Count == 0 && !quitWaits);
        if (quitWaits)
        {
            Panel.Title.Text = Title;
            Message.Text = "Your latest progress could not be saved: the disk may be full. "
                + "Free some space, and it is saved within half a minute. Quit again to leave without it.";
            Folder.Text = location;
            Panel.Show();
            return;
        }

        var lines = new List<string>();
        if (failed.Length > 0)
            lines.Add($"{string.Join(" and ", failed.Distinct())} could not be opened, so you are back in the hub.");
        var setAside = news.Where(trouble => trouble.Kind == DataTroubleKind.SetAside).ToArray();
        if (setAside.Any(trouble => !trouble.Recovered))
            lines.Add("Some saved progress could not be read, so a part of it starts afresh. "
                + "The damaged files are kept in your data folder.");
        else if (setAside.Length > 0)
            lines.Add("Some saved progress was damaged, so the copy saved just before it is used. "
                + "The damaged files are kept in your data folder.");
        var refused = news.Where(trouble => trouble.Kind == DataTroubleKind.Refused).ToArray();
        if (refused.Length > 0)
        {
            var one = refused.DistinctBy(trouble => trouble.File).Count() == 1;
            lines.Add($"{Listed(refused)} cannot be read ({refused[0].Detail}), so this time nothing of {(one ? "it" : "them")} is saved. "
                + (one ? "It is left as it is: once it can be read" : "They are left as they are: once they can be read")
                + ", start the game again.");
        }
        var unsaved = news.Where(trouble => trouble.Kind == DataTroubleKind.Unsaved).ToArray();
        if (unsaved.Any(trouble => !trouble.Denied))
            lines.Add("Your progress could not be saved: the disk may be full. It is tried again until it works.");
        else if (unsaved.Length > 0)
            lines.Add($"Your progress could not be saved: the system does not let {Listed(unsaved)} be written in your data folder. "
                + "It is tried again until it works.");

        Panel.Title.Text = news.Count == 0 ? FailedTitle : Title;
        Message.Text = string.Join("\n", lines);
        Folder.Text = news.Count == 0 ? "" : location;
        Panel.Show();
    }

    /// <summary>The files' names, once each: "a", "a and b", "a, b and c".</summary>
    private static string Listed(IEnumerable<DataTrouble> troubles)
    {
        var names = troubles.Select(trouble => trouble.File).Distinct().ToArray();
        return names.Length == 1 ? names[0] : $"{string.Join(", ", names[..^1])} and {names[^1]}";
    }

    private sealed class Pending
    {
        public readonly List<string> FailedGames = [];
        public readonly List<DataTrouble> News = [];

        /// <summary>Whether the player has seen off the notice of a quit that waits.</summary>
        public bool QuitToldOf;

        public void Clear()
        {
            FailedGames.Clear();
            News.Clear();
            QuitToldOf = Launch.Current.QuitHeld;
        }
    }
}
