/*
 * Builds the win panel on top of ResultPanel and hands its moving parts to a WinTitleScript, kept
 * in Dressing. Showing the panel starts a short delay, after which Celebrate throws the confetti
 * and enables the first star; from there Dressing runs the other stars, the rays and the sparkles
 * by itself. Stars has to be set before that sequence reaches them.
 */
namespace Zorvane.Shell;

/// <summary>The level-complete panel: stars, sunshine, sparkles, a word of praise, confetti, Home and Next.</summary>
public sealed class WinPanel : ResultPanel
{
    private static readonly IReadOnlyList<string> Praise = ["Well done!", "Brilliant!", "Superb!", "Great job!", "Wonderful!"];

    public WinPanel(Node canvas, Action? onHome, Action? onNext, int rows = 1, string title = "Level complete")
        : base(canvas, title, Palette.Violet, rows)
    {
        var sunshine = Header.Sprite(Skin.Rays, width: 470, name: "Sunshine");
        (sunshine.Color, sunshine.Node.Active) = (Palette.Sun.WithAlpha(0.8f), false);
        sunshine.Node.RotateBy(360, 16).Eased(Ease.Linear).Loops(Tween.Forever).Unscaled();
        // Taking the ribbon's index puts the header, with its wide rays, before the ribbon in the
        // order of the card's children.
        Header.SiblingIndex = Ribbon.SiblingIndex;

        var victory = Card.Child("Victory", new(0, 745));
        victory.Add(new WinText { title = victory.Add(new Sprite(null)), sprites = [.. Praise.Select(TitlePicture)] });
        Dressing = Node.Add(new WinTitleScript
        {
            star_1 = AddStar(-190, -18, 165, 14),
            star_2 = AddStar(0, 8, 205, 0),
            star_3 = AddStar(190, -18, 165, -14),
            SunShine = sunshine.Node,
            Sparkle = AddSparkles(),
            Victory = victory,
        });

        Home = AddHome(onHome);
        Next = AddMain("Next", onNext);
        MovesOnWithoutButtons(Home, Next);
        // The delay runs on Dressing, whose OnDisable cancels what is pending, and in real
        // seconds, so a paused game still celebrates.
        Node.Add(new Hooks { Shown = () => Dressing.After(Wait.RealSeconds(0.25f), Celebrate) });
    }

    public Button Home { get; }
    public Button Next { get; }
    public WinTitleScript Dressing { get; }

    /// <summary>Whether confetti flies as it opens; a game with a celebration of its own turns this off.</summary>
    public bool HasConfetti { get; set; } = true;

    /// <summary>Opens it with only so many of the three stars won.</summary>
    public void Show(int stars)
    {
        // Set before the panel opens, because each step compares its star's number with it. With
        // 2, the third star stays inactive, but the sequence still goes on to the rays and
        // sparkles.
        Dressing.Stars = stars;
        Show();
    }

    private static Picture TitlePicture(string words) => Engine.Picture.Painted(new(760, 170), painter =>
    {
        // Ink is drawn twice, once 8 lower, and the gradient goes over it, which leaves a thicker
        // edge under the letters.
        painter.Text(words, new(0, -8), 112, Palette.Ink, stroke: 24);
        painter.Text(words, default, 112, Palette.Ink, stroke: 24);
        painter.Text(words, default, 112, Brush.Linear(new(0, -20), new(0, 24), Palette.Sun.Lighter(0.6f), Palette.Sun));
    }, (nameof(WinPanel), words));

    private void Celebrate()
    {
        if (HasConfetti)
            Effects.Confetti();
        Dressing.EnableStar1();
    }

    private Node AddStar(float x, float y, float width, float degrees)
    {
        var socket = Header.Sprite(Icons.Star, new(x, y), width * 0.92f, "Socket");
        (socket.Color, socket.Node.LocalRotation) = (Palette.Paper.Shade(0.14f), degrees);
        // The star is a child of its socket, so it shares the tilt, and the empty socket stays
        // visible when the star is not won. Activating the star is what makes it pop in.
        var star = socket.Node.Sprite(Emoji.Star, width: width, name: "Star").Node;
        star.Active = false;
        star.Add(new Hooks { Shown = () => star.PopIn() });
        return star;
    }

    private Node AddSparkles()
    {
        var sparkles = Header.Child("Sparkles", active: false);
        Vector2[] places = [new(-320, 40), new(-108, 88), new(112, 92), new(322, 26), new(-285, -92), new(296, -96)];
        // The widths run 54, 43, 32 and then repeat.
        foreach (var (i, place) in places.Index())
            sparkles.Sprite(Skin.Sparkle, place, 54 - i % 3 * 11).Color = Palette.Orange.Lighter(0.2f);
        sparkles.Add(new sparkleAnim { objectsToScale = [.. sparkles.Children] });
        return sparkles;
    }
}
