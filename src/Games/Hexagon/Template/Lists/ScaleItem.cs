namespace Zorvane.Games.Hexagon;

/// <summary>How a strip enlarges its current page.</summary>
internal sealed record ScaleItem(bool enabled = false, float scaleNormal = 1, float scaleTo = 1.2f, float time = 0.3f);
