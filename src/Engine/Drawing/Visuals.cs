namespace Zorvane.Engine;

/// <summary>Short ways to make a child node that shows something.</summary>
public static class Visuals
{
    /// <summary>Without a width, the picture has its natural size.</summary>
    public static Sprite Sprite(this Node parent, Picture picture, Vector2 at = default, float? width = null, string name = "Sprite") =>
        parent.Child(name, at, width is { } wanted ? picture.SizeFor(wanted) : picture.Size).Add(new Sprite(picture));

    /// <summary>Text shrinks to the box's width; if the box has a height too, it wraps.</summary>
    public static Label Label(this Node parent, string text, Vector2 at, float size, Color color, Vector2 box = default) =>
        parent.Child("Label", at, box).Add(new Label(text, size) { Color = color });

    public static Line Line(this Node parent, float width, Color color, params ReadOnlySpan<Vector2> points)
    {
        var line = parent.Child("Line").Add(new Line(width) { Color = color });
        line.SetPoints(points);
        return line;
    }

    public static Drawing Drawing(this Node parent, Action<Painter> paint, Vector2 at = default) =>
        parent.Child("Drawing", at).Add(new Drawing(paint));
}
