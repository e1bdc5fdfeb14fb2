namespace Zorvane.Engine;

/// <summary>The mouse buttons that are not the pointer.</summary>
[Flags]
public enum SideButtons
{
    None = 0,
    Secondary = 1,
    Middle = 2,
}
