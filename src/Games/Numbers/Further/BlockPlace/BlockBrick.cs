namespace Zorvane.Games.Numbers.Further.BlockPlace;

/// <summary>Its number is only a colour, so it shows an emblem in place of a digit.</summary>
internal sealed class BlockBrick(Vector2 size) : NumberedBrick(size)
{
    public required Picture Emblem { get; init; }

    protected override void UpdateColors(ThemePreset theme)
    {
        base.UpdateColors(theme);
        (label.Node.Active, labelImage.Node.Active, labelImage.Picture, labelImage.Color) = (false, true, Emblem, Palette.White);
    }
}
