namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>Two faces that the player has joined.</summary>
internal sealed record MatchCombination(DotsIdentity pointA, DotsIdentity pointB, Line lineRef)
{
    public bool isCorrectMatch => pointA.id == pointB.id;

    public bool Has(DotsIdentity face) => face == pointA || face == pointB;
}
