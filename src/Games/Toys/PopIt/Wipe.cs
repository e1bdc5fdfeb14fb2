namespace Zorvane.Games.Toys.PopIt;

/// <summary>A sheet of bubbles that slides up over the screen, and back down.</summary>
internal sealed class Wipe(Node sheet) : Component
{
    private const float SlideSeconds = 0.45f;

    /// <summary>
    /// After a finished model the wipe is called off 0.6 s before the next one is shown; staying this long hides the change.
    /// </summary>
    private const float LingerSeconds = 0.66f;

    private float progress;
    private float linger;
    private int calls;

    /// <summary>When two wipes overlap, the sheet waits for the second.</summary>
    public bool Covers
    {
        get;
        set
        {
            calls = Math.Max(0, calls + (value ? 1 : -1));
            (field, linger) = (value, calls > 0 ? LingerSeconds : 0);
        }
    }

    public bool IsClosed => progress == 1;
    public bool IsOpen => progress == 0;

    public static Wipe AddTo(Node canvas)
    {
        var node = canvas.Child("filler");
        node.Order = Panel.Order;
        var sheet = node.Sprite(PopItArt.WipeSheet).Node;
        sheet.Active = false;
        return node.Add(new Wipe(sheet));
    }

    protected override void OnUpdate()
    {
        linger -= Time.Delta;
        progress = Maths.MoveTowards(progress, Covers || linger > 0 ? 1 : 0, Time.Delta / SlideSeconds);
        sheet.Active = !IsOpen;
        sheet.LocalPosition = new(0, (Maths.SmoothStep(progress) - 1) * sheet.Size.Y);
    }
}
