namespace Zorvane.Games.Numbers;

/// <summary>
/// Leaves the backdrop out under a frame's floor in every theme whose floor is opaque, for as long as the frame is on the
/// screen: a board as wide as the screen would otherwise have the backdrop drawn beneath it at each frame, for nothing.
/// </summary>
internal sealed class HiddenFloor(Sprite backdrop, Sprite frame, Rect floor) : Component
{
    protected override void OnEnable()
    {
        Apply(ThemeController.Instance.CurrentTheme);
        ThemeController.Instance.ThemeChanged += Apply;
    }

    protected override void OnDisable()
    {
        ThemeController.Instance.ThemeChanged -= Apply;
        backdrop.HiddenUnder.Remove((frame, floor));
    }

    private void Apply(ThemePreset theme)
    {
        backdrop.HiddenUnder.Remove((frame, floor));
        if (theme.GetColor(ColorType.Field).A >= 1)
            backdrop.HiddenUnder.Add((frame, floor));
    }
}
