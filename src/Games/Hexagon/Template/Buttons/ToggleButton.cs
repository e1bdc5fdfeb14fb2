namespace Zorvane.Games.Hexagon;

/// <summary>Shows one of two buttons. It plays no sound and stores nothing.</summary>
internal sealed class ToggleButton(Button on, Button off) : Component
{
    public bool IsOn { get; set => (field, on.Node.Active, off.Node.Active) = (value, value, !value); }

    public void Toggle() => IsOn = !IsOn;
}
