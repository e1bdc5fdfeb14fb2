namespace Zorvane.Games.Toys.Sequins;

/// <summary>One sequin. There are too many of them to be nodes, so <see cref="FabricView"/> draws them all at once.</summary>
internal sealed class Sequin(Vector2 position)
{
    public const float Radius = 27;

    public Vector2 Position => position;
    public bool IsFlipped => FlippedAt is not null;
    public float? FlippedAt { get; private set; }

    /// <summary>The brush's rotation when it last passed: the sequin's up axis points along that stroke.</summary>
    public float Rotation { get; private set; }

    public void Brush(float rotation) => (FlippedAt, Rotation) = (FlippedAt ?? Time.Now, rotation);
}
