namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>
/// A picture that repeats, moved by an offset in whole pictures. It is for bands that span the screen, and is not clipped.
/// </summary>
internal sealed class ScrollingTexture(Picture tile) : Visual
{
    public Vector2 Offset { get; set; }

    protected override void Draw(Painter painter)
    {
        var shift = new Vector2(Maths.Repeat(Offset.X, 1), Maths.Repeat(Offset.Y, 1));
        for (var row = 0; row <= MathF.Ceiling(shift.Y); row++)
        {
            for (var column = 0; column <= MathF.Ceiling(shift.X); column++)
                painter.Picture(tile,
                    Rect.Around((new Vector2(column, row) - shift) * tile.Size, tile.Size + new Vector2(tile.Size.X / 500, 0)), Color);
        }
    }
}

/// <summary>Scrolls the texture on its node in any direction.</summary>
internal sealed class MaterialOffsetAnimator : Component
{
    public Vector2 offsetSpeed { get; init; } = new(0.5f);

    protected override void OnUpdate() => Node.Require<ScrollingTexture>().Offset = Time.Now * offsetSpeed;
}

/// <summary>Scrolls the texture on its node sideways, or upwards.</summary>
internal sealed class ParalexEffect : Component
{
    public float Speed { get; init; } = 0.05f;
    public bool rotateY { get; init; }

    protected override void OnUpdate() =>
        Node.Require<ScrollingTexture>().Offset = Time.Now * Speed * (rotateY ? Vector2.UnitY : Vector2.UnitX);
}
