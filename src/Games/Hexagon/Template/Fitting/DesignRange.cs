namespace Zorvane.Games.Hexagon;

/// <summary>The sizes, in design pixels, between which a layout may stretch.</summary>
internal readonly record struct DesignRange(float minWidth, float minHeight, float maxWidth, float maxHeight, bool landscape = false)
{
    /// <summary>The flattest and the most slender shape within the range.</summary>
    public (float Min, float Max) Aspects => landscape
        ? (minWidth / Math.Max(minHeight, maxHeight), maxWidth / Math.Min(minHeight, maxHeight))
        : (minHeight / Math.Max(minWidth, maxWidth), maxHeight / Math.Min(minWidth, maxWidth));

    /// <summary>The size of this aspect that keeps the least width, or else the least height.</summary>
    public Vector2 SizeAt(float aspect, bool matchWidth)
    {
        var heightPerWidth = landscape ? 1 / aspect : aspect;
        return matchWidth ? new(minWidth, minWidth * heightPerWidth) : new(minHeight / heightPerWidth, minHeight);
    }
}
