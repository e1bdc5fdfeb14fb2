namespace Zorvane.Games.Toys.Sequins;

/// <summary>A row of sequins. It lies over the rows with a lower index.</summary>
internal sealed record SequinGroup(int index, Sequin[] sp)
{
    public float Y => sp[0].Position.Y;
}
