namespace Zorvane.Engine;

/// <summary>The mouse as the host sees it, pressed or not, for a scene that draws a cursor of its own.</summary>
public static class Cursor
{
    /// <summary>Asks the host to hide its own cursor.</summary>
    public static bool Hidden
    {
        get => Launch.Current.Input.HidesCursor;
        set => Launch.Current.Input.HidesCursor = value;
    }

    /// <summary>In canvas units. Unlike <see cref="Pointer.Position"/>, it follows the mouse while no button is down.</summary>
    public static Vector2 Position => Launch.Current.Input.MousePosition;
}
