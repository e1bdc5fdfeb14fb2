namespace Zorvane.Games.Hexagon;

/// <summary>
/// The screen that the fitting components fit to. The window letterboxes the play area, so it is that unless another is set.
/// </summary>
internal static class Viewport
{
    public static Vector2 Size { get => Launch.State<State>().Size; set => Launch.State<State>().Size = value; }

    /// <summary>The long side over the short one, for a screen that is held as it is meant to be.</summary>
    public static float Aspect(bool landscape) => landscape ? Size.X / Size.Y : Size.Y / Size.X;

    private sealed class State
    {
        public Vector2 Size = Screen.Size;
    }
}
