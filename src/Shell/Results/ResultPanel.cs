namespace Zorvane.Shell;

/// <summary>
/// A win or lose panel. The title and the header lie above the place of the medium rectangle and the buttons below it;
/// the game's own picture fills that place while no ad does.
/// </summary>
public class ResultPanel : Panel
{
    /// <summary>The middle of the room between the title and the ad's place, which is 220 high.</summary>
    public const float HeaderY = 385;

    public const float FirstRowY = -370;
    public const float SecondRowY = -530;

    /// <param name="rows">How many rows of buttons there are, 1 or 2.</param>
    public ResultPanel(Node canvas, string title, Color ribbon, int rows = 1)
        : base(canvas, title, new Rect(new(-400, rows == 1 ? -500 : -660), new(400, 580)), ribbon)
    {
        Node.Preloads = true;
        Header = Card.Child("Header", new(0, HeaderY));
        Picture = Card.Sprite(Game.Current?.Card ?? HubArt.AppIcon, width: Game.Current is null ? AdPlace.Height : AdPlace.Width);
    }

    public static Rect AdPlace => Rect.Sized(new(600, 500));

    /// <summary>For a face, a score or a line of text.</summary>
    public Node Header { get; }

    /// <summary>What fills the ad's place.</summary>
    public Sprite Picture { get; }

    /// <summary>The usual lose panel: a sad face, Home and retry, and a video skip below them if the game has one.</summary>
    public static ResultPanel Failed(Node canvas, Action onHome, Action onRetry, Action? onSkip = null, string title = "Level failed")
    {
        var panel = new ResultPanel(canvas, title, Palette.Coral, onSkip is null ? 1 : 2);
        var face = panel.Header.Sprite(Emoji.CryingFace, width: 200).Node;
        face.LocalRotation = -6;
        face.RotateTo(6, 1.1f).Eased(Ease.InOutSine).Yoyo().Unscaled();
        panel.AddHome(onHome);
        panel.AddMain("Retry", onRetry, Icons.Retry);
        if (onSkip is not null)
            panel.Card.TextButton("Skip", new(0, SecondRowY), Palette.Sky, onSkip, 680, Icons.Skip).WithVideoBadge();
        return panel;
    }

    public Button AddHome(Action? onClick) => Card.IconButton("Home", Icons.Home, new(-272, FirstRowY), onClick, size: Buttons.Height);

    /// <summary>
    /// Where the remote values take a win panel's buttons away, a banner slides through the row of these two and the
    /// game moves on as if Next had been tapped. Every win panel with a Next button has this.
    /// </summary>
    public void MovesOnWithoutButtons(Button home, Button next)
    {
        var banner = Card.Sprite(Skin.Solid(Palette.Green, new(680, Buttons.Height), 48), new(-1200, next.Node.LocalPosition.Y),
            name: "NextLevelBanner").Node;
        banner.Label("Next level", new(-40, 6), 60, Palette.White);
        banner.Sprite(Icons.Skip, new(170, 6), 72);
        Node.Add(new LevelCompletePanelABTest { NextBtn = next, HomeBtn = home, NextLevelImg = banner });
    }

    /// <summary>The green button beside Home.</summary>
    public Button AddMain(string text, Action? onClick, Picture? icon = null) =>
        Card.TextButton(text, new(84, FirstRowY), Palette.Green, onClick, 512, icon);
}
