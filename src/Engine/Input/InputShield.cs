namespace Zorvane.Engine;

/// <summary>While one of these is enabled, <see cref="Pointer"/> sees no new press. Interface events are not affected.</summary>
public sealed class InputShield : Component
{
    protected internal override void OnEnable() => Launch.Current.Input.Shields++;

    protected internal override void OnDisable() => Launch.Current.Input.Shields--;
}
