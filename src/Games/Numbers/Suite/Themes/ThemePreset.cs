namespace Zorvane.Games.Numbers;

internal enum ColorType
{
    Text,
    Background,
    Field,
    BrickLabel,
    BrickSprite,
    ButtonText,
    Button,
    FieldHighlight,
    Inactive,
}

internal enum LabelType
{
    Text,
    Sprite,
}

/// <summary>The colours and pictures of everything that a mode shows.</summary>
/// <param name="Name">Also its id, in the stored choice and among the purchased items.</param>
internal sealed record ThemePreset(string Name, Action<Painter> PaintBackground)
{
    public Price price { get; init; }

    /// <summary>By colour index. Without any, bricks show their numbers as text.</summary>
    public IReadOnlyList<Picture> labelSprites { get; init; } = [];

    public required IReadOnlyList<Color> brickSpriteColors { get; init; }
    public required IReadOnlyList<Color> fieldColors { get; init; }
    public required Color backgroundColor { get; init; }
    public required Color frameColor { get; init; }
    public bool HasWoodenFrame { get; init; }
    public Color buttonColor { get; init; } = Palette.Cream;
    public Color textColor { get; init; } = Palette.White;
    public Color fieldHighlightColor { get; init; } = Palette.Sun.Lighter(0.5f);
    public Color inactiveColor { get; init; } = Palette.Steel;

    public LabelType LabelType => labelSprites.Count == 0 ? LabelType.Text : LabelType.Sprite;
    public Picture BackgroundSprite => Picture.Painted(Screen.Size, PaintBackground, (nameof(ThemePreset), Name));
    public bool IsLocked => price.Locks(Name);

    /// <summary>An index beyond a list gives the nearest end. Button 0 is the plain one; the others borrow the bricks' colours.</summary>
    public Color GetColor(ColorType colorType, int index = 0) => colorType switch
    {
        ColorType.Text => textColor,
        ColorType.Background => backgroundColor,
        ColorType.Field => At(fieldColors, index),
        ColorType.BrickLabel => Palette.TextOn(At(brickSpriteColors, index)),
        ColorType.BrickSprite => At(brickSpriteColors, index),
        ColorType.ButtonText => Palette.TextOn(GetColor(ColorType.Button, index)),
        ColorType.Button => index <= 0 ? buttonColor : At(brickSpriteColors, index - 1),
        ColorType.FieldHighlight => fieldHighlightColor,
        ColorType.Inactive => inactiveColor,
        _ => throw new ArgumentOutOfRangeException(nameof(colorType)),
    };

    public Picture? GetSprite(int index) => labelSprites.Count == 0 ? null : At(labelSprites, index);

    private static T At<T>(IReadOnlyList<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];
}
