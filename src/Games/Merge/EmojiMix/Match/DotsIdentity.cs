namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>One face of the board. It belongs with the face on the other side that has the same <see cref="id"/>.</summary>
internal sealed class DotsIdentity : Component
{
    public required int id { get; init; }
    public required bool isLeftSide { get; init; }
    public required Node Card { get; init; }
    public required Sprite Ring { get; init; }
    public required Node Dot { get; init; }

    /// <summary>Where its lines begin, on the canvas.</summary>
    public Vector2 Pin => Node.LocalPosition + new Vector2(isLeftSide ? MatchArt.PinOffset : -MatchArt.PinOffset, 0);

    public void Highlight()
    {
        Ring.Enabled = true;
        Card.Punch(0.1f);
    }
}
