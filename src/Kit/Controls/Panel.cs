namespace Zorvane.Kit;

/// <summary>
/// A paper card with a title ribbon over a dimmed screen. It is made hidden, and springs in whenever its node is activated. Until
/// it is gone it catches every tap, also while it is seen to go: see <see cref="Leave(Tween, Action?)"/>.
/// </summary>
public class Panel
{
    /// <summary>Panels lie above the rest of a scene's interface.</summary>
    public const int Order = 100;

    /// <summary>How long <see cref="Leave(Action?)"/> takes.</summary>
    public const float LeaveSeconds = 0.2f;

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
        Node.Add(new Hooks { Shown = () => SpringIn(Scrim), Hidden = StopLeaving });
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

    /// <summary>Whether the panel is being seen to go: it still catches taps, but its buttons answer none.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Shows the panel; one that was leaving stays, and springs in again.</summary>
    public void Show()
    {
        if (IsLeaving && Node.Active)
        {
            StopLeaving();
            SpringIn(Scrim);
        }
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    /// <summary>The card shrinks and the dimming fades; then the panel hides, and <paramref name="then"/> runs.</summary>
    public void Leave(Action? then = null)
    {
        if (IsLeaving || !Node.Active)
            return;
        Card.ScaleTo(0.7f, LeaveSeconds).Eased(Ease.InBack).Unscaled();
        Leave(Scrim.FadeTo(0, LeaveSeconds).Unscaled(), then);
    }

    /// <summary>
    /// Hides the panel once <paramref name="motion"/> has ended, and then runs <paramref name="then"/>. Until then the panel goes
    /// on catching taps, so that nothing behind it answers one while it is in sight, and its own buttons answer none, so that no
    /// answer is given twice. A panel that is shown or hidden in the meantime stops leaving, and <paramref name="then"/> never runs.
    /// </summary>
    /// <remarks>For a panel that is already leaving or is not open, the motion plays and changes nothing.</remarks>
    public void Leave(Tween motion, Action? then = null)
    {
        if (IsLeaving || !Node.Active)
            return;
        (IsLeaving, Card.Touchable) = (true, false);
        motion.OnComplete(() =>
        {
            if (!IsLeaving)
                return;
            Hide();
            then?.Invoke();
        });
    }

    /// <summary>A cross on the card's corner, named "Close". By default it hides the panel.</summary>
    public Button AddClose(Action? onClick = null) =>
        Card.IconButton("Close", Icons.Close, Area.Max - new Vector2(24), onClick ?? Hide, Palette.Coral);

    /// <summary>Ink text across the card, wrapped within the height.</summary>
    public Label AddText(string text, float y, float height = 240, float size = 48) =>
        Card.Label(text, new(0, y), size, Palette.Ink, new(Area.Width - 140, height));

    private void StopLeaving() => (IsLeaving, Card.Touchable) = (false, true);

    private void SpringIn(Node scrim)
    {
        Card.KillTweens();
        scrim.KillTweens();
        (scrim.Opacity, Card.Scale) = (0, new Vector2(0.7f));
        scrim.FadeTo(1, 0.2f).Unscaled();
        Card.ScaleTo(1, 0.35f).Eased(Ease.OutBack).Unscaled();
    }
}
