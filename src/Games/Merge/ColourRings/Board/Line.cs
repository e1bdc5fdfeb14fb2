namespace Zorvane.Games.Merge.ColourRings;

/// <summary>The beam of one cleared colour on one line.</summary>
internal readonly record struct Line(Vector2 Position, float Angle, Color Color);
