namespace Zorvane.Engine;

/// <summary>The left mouse button, or the first finger. These reads ignore the interface; ask <see cref="IsOverInterface"/>.</summary>
public static class Pointer
{
    /// <summary>Went down in this frame.</summary>
    public static bool Pressed => Phase == TouchPhase.Began;

    public static bool Held => Phase is not (null or TouchPhase.Ended);
    public static bool Released => Phase == TouchPhase.Ended;

    /// <summary>In canvas units. It changes only while the button is down.</summary>
    public static Vector2 Position => Input.PointerPosition;

    public static Vector2 World => Camera.Main.ToWorld(Position);
    public static Vector2 Delta => First?.Delta ?? default;
    public static bool IsOverInterface => Interface.HitAt(Position) is not null;

    /// <summary>The other mouse buttons that went down in this frame.</summary>
    public static SideButtons SidePresses => Input.Buttons;

    /// <summary>Every finger, in the order in which they came down.</summary>
    public static ReadOnlySpan<Touch> Touches => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Input.Unshielded);

    private static InputQueue Input => Launch.Current.Input;
    private static Touch? First =>
        Input.Unshielded.FindIndex(static touch => touch.Finger == 0) is >= 0 and var index ? Touches[index] : null;
    private static TouchPhase? Phase => First?.Phase;
}

public static class Keyboard
{
    /// <summary>What was typed in this frame.</summary>
    public static string Text => Launch.Current.Input.Text;

    public static bool Pressed(string key) => Launch.Current.Input.Keys.Contains(key);

    public static bool Held(string key) => Launch.Current.Input.HeldKeys.Contains(key);
}
