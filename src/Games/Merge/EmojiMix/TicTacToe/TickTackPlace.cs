/*
 * Keeps who has taken a cell, and on Take records the owner, shows the emoji and plays a knock
 * that is higher for the user.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>One cell of the board.</summary>
internal sealed class TickTackPlace(Sprite image) : Component
{
    public bool isUserEmoji { get; private set; }
    public bool isAiEmoji { get; private set; }
    public bool IsFree => !isUserEmoji && !isAiEmoji;

    /// <summary>
    /// Does not test IsFree, so the caller must choose a free cell.
    /// </summary>
    public void Take(bool byUser, Picture emoji)
    {
        (isUserEmoji, isAiEmoji, image.Picture) = (byUser, !byUser, emoji);
        image.Node.PopIn();
        Sfx.Knock.Play(pitch: byUser ? 1.15f : 0.85f);
        // Two yoyo loops are one swell to 1.2 and one return.
        if (byUser)
            Node.ScaleTo(1.2f, 0.25f).Loops(2, LoopKind.Yoyo);
    }
}
