namespace Zorvane.Kit;

/// <summary>
/// A paper card with a title ribbon over a dimmed screen. It is made hidden, and springs in whenever its node is activated.
/// </summary>
public class Panel
{
    /// <summary>Panels lie above the rest of a scene's interface.</summary>
    public const int Order = 100;

    /// <param name="area">Where the card lies on the screen. Things on <see cref="Card"/> are placed in screen coordinates too.</param>
    /// <param name="dimming">Lower it for a panel behind which the game must stay in view.</param>
    public Panel(Node canvas, string title, Rect area, Color? ribbon = null, float dimming = 0.72f)
    {
        Area = area;
        Node = canvas.Child(title, active: false);
        Node.Order = Order;
        Scrim = Node.Scrim(dimming);
        Card = Node.Child("Card");
        Card.Sprite(Skin.Card(area.Size), area.Centre);

        var (color, width) = (ribbon ?? Palette.Violet, Math.Min(area.Width - 160, 660));
        Ribbon = Card.Sprite(Skin.Solid(color, new(width, 144), 56), area.At(0.5f, 1), name: "Ribbon").Node;
        Title = Ribbon.Label(title, new(0, 6), 68, Palette.TextOn(color), new(width - 80, 0));
        Title.Shadow = color.Shade().WithAlpha(0.6f);
        Node.Add(new Hooks { Shown = () => SpringIn(Scrim) });
    }

    /// <summary>A centred card of this size.</summary>
    public Panel(Node canvas, string title, Vector2 size, Color? ribbon = null) : this(canvas, title, Rect.Sized(size), ribbon)
    {
    }

    public Node Node { get; }
    public Node Scrim { get; }
    public Node Card { get; }
    public Node Ribbon { get; }
    public Label Title { get; }
    public Rect Area { get; }
    public bool IsOpen => Node.Active;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>A cross on the card's corner, named "Close". By default it hides the panel.</summary>
    public Button AddClose(Action? onClick = null) =>
        Card.IconButton("Close", Icons.Close, Area.Max - new Vector2(24), onClick ?? Hide, Palette.Coral);

    /// <summary>Ink text across the card, wrapped within the height.</summary>
    public Label AddText(string text, float y, float height = 240, float size = 48) =>
        Card.Label(text, new(0, y), size, Palette.Ink, new(Area.Width - 140, height));

    private void SpringIn(Node scrim)
    {
        Card.KillTweens();
        (scrim.Opacity, Card.Scale) = (0, new Vector2(0.7f));
        scrim.FadeTo(1, 0.2f).Unscaled();
        Card.ScaleTo(1, 0.35f).Eased(Ease.OutBack).Unscaled();
    }
}
