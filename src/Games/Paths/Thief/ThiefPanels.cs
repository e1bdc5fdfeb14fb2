/*
 * Builds the loading overlay, the failure and challenge panels, the challenge badge and the light
 * behind a skipped level. ThiefScene.Build calls these while it lays out the play scene, and
 * passes the nodes and panels that it keeps to LevelLoader and GameManager. Clicks are answered by
 * callbacks that come in as arguments, so nothing here holds state.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>The panels and overlays of the play scene that have no behaviour of their own.</summary>
internal static class ThiefPanels
{
    public const string Accept = "Play";
    /// <summary>
    /// The walkthrough looks for this caption to find the button, so the text must stay unique
    /// among what is on screen with it.
    /// </summary>
    public const string Decline = "Not now";

    public static Node Loading(Node canvas)
    {
        // It starts hidden, lies one order above the panels and catches the pointer, so that
        // presses don't go through to them while it shows.
        var overlay = canvas.Sprite(ThiefArt.Night, name: "LoadingPanel").Node;
        (overlay.Order, overlay.CatchesPointer, overlay.Active) = (Panel.Order + 1, true, false);
        overlay.Sprite(ThiefArt.Figure(Mood.Sneaky), new(0, 40), 460).Node
            .Add(new TweenMoveHelper
            {
                EndPoint = new(0, 70),
                islocal = true,
                time = 0.15f,
                loopType = HelperLoop.PingPong,
                EaseType = Ease.OutQuad,
            });
        overlay.Label("Loading...", new(0, -340), 72, Palette.White);
        return overlay;
    }

    public static ResultPanel Failed(Node canvas, Action onHome, Action onReplay)
    {
        var panel = new ResultPanel(canvas, "Level failed", Palette.Coral, rows: 2);
        panel.Header.Sprite(Emoji.PoliceOfficer, default, 210);
        foreach (var side in new[] { -1, 1 })
        {
            // The two sirens mirror each other: the left one starts at -10 degrees and swings to
            // 10, the right one starts at 10 and swings to -10.
            var siren = panel.Header.Sprite(Emoji.PoliceCarLight, new(side * 230, -20), 140).Node;
            siren.LocalRotation = side * 10;
            siren.Add(new TweenRotateHelper
            {
                EndingRotation = new(0, 0, -side * 10),
                time = 0.4f,
                loopType = HelperLoop.PingPong,
                EaseType = Ease.InOutSine,
            });
        }
        panel.Picture.Picture = ThiefArt.BehindBars;
        panel.AddHome(onHome);
        panel.AddMain("Replay", onReplay, Icons.Retry);
        return panel;
    }

    public static Panel Challenge(Node canvas, Action onAccept, Action onDecline, out Sprite picture)
    {
        var panel = new Panel(canvas, "Challenge", new Vector2(820, 1160), Palette.Orange);
        // The sprite goes out to the caller, which gives it to GameManager, so that the picture
        // can be changed after the panel is built.
        picture = panel.Card.Sprite(ThiefArt.Challenges[0], new(0, 210), 600);
        panel.AddText("A job for a master thief. Will you take it on?", -130, 130);
        panel.Card.TextButton(Accept, new(0, -290), Palette.Green, onAccept, 600, Icons.Play).Face()
            .Add(new TweenScaleHelper { EndPoint = new(1.04f), time = 0.55f, loopType = HelperLoop.PingPong, EaseType = Ease.InOutSine });
        panel.Card.TextButton(Decline, new(0, -450), Palette.Violet, onDecline, 600);
        return panel;
    }

    public static void ChallengeBadge(Node play) =>
        play.Sprite(Skin.Solid(Palette.Orange, new(280, 64)), new(0, TopBar.Bottom - 6), name: "Badge")
            .Node.Label("Challenge", new(0, 3), 38, Palette.White);

    /// <summary>The light that falls on a skipped level, between its backdrop and its things.</summary>
    public static Node Sunburst(Node world)
    {
        // One order above the backdrop keeps the rays behind the level's things. They stay hidden
        // until the node is made active.
        var rays = world.Sprite(Skin.Rays, default, 12, "LevelCompleteBG");
        (rays.Color, rays.Node.Order, rays.Node.Active) = (Palette.Sun.WithAlpha(0.45f), Orders.Backdrop + 1, false);
        rays.Node.Add(new UpdateRotate(new(0, 0, 0.3f)));
        return rays.Node;
    }
}
