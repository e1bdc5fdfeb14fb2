/*
 * Holds a model's keys and runs its backlight through two levels, a target and a shown one. A
 * press raises both at once, a release lowers the target after a delay, and each late update moves
 * the shown level towards it and writes it to the light nodes as opacity. Enabling and disabling
 * switch the still node too, so both halves of the model come and go together.
 */
namespace Zorvane.Games.Toys.Typing;

/// <summary>
/// One model: its keys, its caps lamp, and its backlight if it has one. What of it never moves is shown flat, by the still node.
/// </summary>
internal sealed class KeyBoard(Node still, Node[] _lights) : Component
{
    public const float Resting = 4;
    public const float Bright = 7;

    private const float AfterglowSeconds = 0.4f;
    private const float FadeSpeed = 14;

    private float shown;

    public required Node onCaps { get; init; }
    public required Node offCaps { get; init; }

    public Node Still => still;
    public List<KeyPress> Keys { get; } = [];
    public bool isLight => _lights.Length > 0;
    public float Intensity { get; private set; }

    public KeyPress Special(SpecialBtns kind)
    {
        foreach (var key in Keys)
        {
            if (key.Key.specialBtns == kind)
                return key;
        }
        throw new ArgumentOutOfRangeException(nameof(kind));
    }

    public void ShowCaps(bool on) => (onCaps.Active, offCaps.Active) = (on, !on);

    public void OnPressColorChange()
    {
        // A dimming still due from the last release would otherwise cut into this press.
        Cancel(lightEnable);
        shown = Intensity = isLight ? Bright : 0;
    }

    public void OnUnPressColorChange() => After(AfterglowSeconds, lightEnable);

    protected override void OnEnable()
    {
        still.Active = true;
        lightEnable();
    }

    protected override void OnDisable() => still.Active = false;

    protected override void OnLateUpdate()
    {
        // After a release, 7 falls to 4 in 3 / 14, about 0.21 seconds, and rests at an opacity of
        // 4 / 7.
        shown = Maths.MoveTowards(shown, Intensity, FadeSpeed * Time.Delta);
        foreach (var light in _lights)
            light.Opacity = shown / Bright;
    }

    private void lightEnable() => Intensity = isLight ? Resting : 0;
}
