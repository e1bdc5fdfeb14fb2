namespace Zorvane.Engine;

/// <summary>Shows the world without perspective. Whatever it does, the canvas stays where it is on the screen.</summary>
public sealed class Camera
{
    /// <summary>At this size a world unit is 100 canvas units.</summary>
    public const float DefaultSize = 9.6f;

    private readonly List<Node> canvases = [];

    public static Camera Main => Scenes.Active.Camera;

    public Vector2 Position
    {
        get;
        set
        {
            field = value;
            canvases.ForEach(Place);
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            canvases.ForEach(Place);
        }
    } = DefaultSize;

    /// <summary>World units for one canvas unit.</summary>
    public float UnitSize => 2 * Size / Screen.Height;

    /// <summary>The part of the world that is seen.</summary>
    public Rect View => Rect.Around(Position, Screen.Size * UnitSize);

    internal Matrix3x2 WorldToCanvas => Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(1 / UnitSize);

    public Vector2 ToWorld(Vector2 canvasPoint) => Position + canvasPoint * UnitSize;

    public Vector2 ToCanvas(Vector2 worldPoint) => (worldPoint - Position) / UnitSize;

    internal void Carry(Node canvas)
    {
        canvases.Add(canvas);
        Place(canvas);
    }

    private void Place(Node canvas) => (canvas.LocalPosition, canvas.Scale) = (Position, new Vector2(UnitSize));
}
