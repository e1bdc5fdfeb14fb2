namespace Zorvane.Games.Numbers;

/// <summary>Applies the current theme, and every later one, for as long as its node is on the screen.</summary>
internal sealed class ThemeFollower(Action<ThemePreset> apply) : Component
{
    public static ThemeFollower SetThemeBackground(Sprite image) => new(theme => image.Picture = theme.BackgroundSprite);

    public static ThemeFollower SetThemeColor(Visual visual, ColorType colorType, int index = 0, bool setAlpha = true) =>
        new(theme => visual.Color = theme.GetColor(colorType, index) is var color && setAlpha ? color : color.WithAlpha(visual.Alpha));

    protected override void OnEnable()
    {
        apply(ThemeController.Instance.CurrentTheme);
        ThemeController.Instance.ThemeChanged += apply;
    }

    protected override void OnDisable() => ThemeController.Instance.ThemeChanged -= apply;
}
