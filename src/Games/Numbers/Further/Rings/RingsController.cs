/*
 * Keeps three colour slots and the pictures that follow them. Merge writes the slots, redraws them
 * and raises MergeColor when one colour fills the cell; clearing frees the slots first and plays
 * the flash, shards and fade after a delay. Rules and saves can therefore read ringStates at any
 * time without waiting for an effect.
 */
namespace Zorvane.Games.Numbers.Further.Rings;

/// <summary>A cell with a slot for a big, a middle and a small ring. It is a brick so that boosters can be aimed at it.</summary>
internal sealed class RingsController(Vector2 size) : NumberedBrick(size)
{
    public const int emptyColor = -1;
    public const int Slots = 3;

    private const float FadeDelay = 0.25f;
    private const float FlashSeconds = 0.45f;

    private Sprite animatedImage = null!;

    /// <summary>All three slots have come to hold this colour.</summary>
    public event Action<int>? MergeColor;

    /// <summary>
    /// Each entry is emptyColor or a colour index, and its position is the slot, in the same order
    /// as Rings.
    /// </summary>
    public int[] ringStates { get; } = [emptyColor, emptyColor, emptyColor];
    public IReadOnlyList<Ring> Rings { get; private set; } = [];
    public int FreeStates => ringStates.Count(color => color == emptyColor);
    public bool IsFull => FreeStates == 0;
    public bool IsEmpty => FreeStates == Slots;
    public Vector2 Position => Node.Position;

    public static Color ColorOf(int color) => CurrentTheme.GetColor(ColorType.BrickSprite, color);

    public List<int> GetColors() => [.. ringStates.Where(color => color != emptyColor)];

    /// <summary>
    /// Compares slot by slot: [-1, 4, -1] takes [2, -1, 0] but not [2, 1, -1]. A piece without
    /// rings fits everywhere.
    /// </summary>
    public bool CanMerge(int[] values) => ringStates.Zip(values).All(slot => slot.First == emptyColor || slot.Second == emptyColor);

    /// <summary>
    /// Overwrites filled slots without asking, so callers test CanMerge first.
    /// </summary>
    public void Merge(int[] values)
    {
        foreach (var (slot, color) in values.Index().Where(entry => entry.Item != emptyColor))
            ringStates[slot] = color;
        UpdateColors(CurrentTheme);
        CheckForOneColor();
    }

    /// <summary>
    /// Builds up a waiting piece: a filled slot is kept, and no check for one colour follows.
    /// </summary>
    public void Merge(int index, int value)
    {
        if (ringStates[index] == emptyColor)
            ringStates[index] = value;
        UpdateColors(CurrentTheme);
    }

    /// <summary>The slots are free at once; only the picture follows later.</summary>
    public void Clear(int color) => Run(ClearColors(color));

    /// <summary>
    /// Works on a copied list, as clearing changes the slots. A colour listed twice finds nothing
    /// the second time.
    /// </summary>
    public void Clear() => GetColors().ForEach(Clear);

    protected override void UpdateColors(ThemePreset theme)
    {
        // Before OnAttach there are no rings to pair with, so nothing is drawn.
        foreach (var (ring, color) in Rings.Zip(ringStates))
        {
            if (color == emptyColor)
                ring.Clear();
            else
                ring.SetColor(theme.GetColor(ColorType.BrickSprite, color));
        }
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        label.Node.Active = false;
        Rings = [.. Enumerable.Range(0, Slots).Select(slot => Look.Child("Ring", size: Node.Size).Add(new Ring(slot)))];
        animatedImage = Look.Sprite(Skin.Glow, width: Node.Size.X * 1.5f, name: "Flash");
        animatedImage.Alpha = 0;
    }

    private void CheckForOneColor()
    {
        // Fullness is tested too, because an empty cell also has just one distinct value, -1.
        if (!IsFull || ringStates.Distinct().ToArray() is not [var color])
            return;
        MergeColor?.Invoke(color);
        Animate(color);
    }

    private IEnumerable<Wait> ClearColors(int color)
    {
        var slots = Enumerable.Range(0, Slots).Where(slot => ringStates[slot] == color).ToList();
        if (slots.Count == 0)
            yield break;
        // Done before the first wait, so that the rules see the slots as free during the delay.
        slots.ForEach(slot => ringStates[slot] = emptyColor);
        yield return Wait.Seconds(FadeDelay);
        Animate(color);
        Effects.Shards(Position, ColorOf(color), 8);

        // A new ring may have come into a slot meanwhile.
        foreach (var slot in slots.Where(slot => ringStates[slot] == emptyColor))
            Rings[slot].Fade();
    }

    private void Animate(int color)
    {
        animatedImage.KillTweens();
        animatedImage.Color = ColorOf(color).Lighter(0.3f);
        animatedImage.FadeTo(0, FlashSeconds);
    }
}
