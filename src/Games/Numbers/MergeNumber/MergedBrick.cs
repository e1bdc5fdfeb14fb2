namespace Zorvane.Games.Numbers.MergeNumber;

/// <summary>At the highest number it shows a star of light in place of its digit, on the theme's last colour.</summary>
internal sealed class MergedBrick(Vector2 size) : NumberedBrick(size)
{
    public bool IsMaxNumber => Number >= GameControllerMerged.MaxNumber;

    protected override void UpdateColors(ThemePreset theme)
    {
        base.UpdateColors(theme);
        if (!IsMaxNumber)
            return;
        (label.Node.Active, labelImage.Node.Active) = (false, true);
        (labelImage.Picture, labelImage.Color) = (MergeNumberArt.xBrick, theme.GetColor(ColorType.BrickLabel, int.MaxValue));
        sprite.Picture = Body(theme.GetColor(ColorType.BrickSprite, int.MaxValue), Node.Size);
    }
}
