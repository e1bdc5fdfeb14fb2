/*
 * Judges the carving. Each position of the needle's tip goes through Feel, which asks the inner
 * shape first and then the outer pieces, and on a decision starts either Succeed or Break. Those
 * two run over several frames, lock the needle through the controller, and end by having it lay
 * out a candy, which destroys this one.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.CandyCarving;

/// <summary>The candy in the tin. It ends in success or in a break, whichever comes first.</summary>
internal sealed class Candy : Component
{
    private const float ShakeSeconds = 0.05f;

    /// <summary>A twentieth of the table's unit, of which the screen is five tall.</summary>
    private const float ShakeMagnitude = 0.05f * Screen.Height / 5;

    public required Stamp Stamp { get; init; }
    public required CalvessaGameController Controller { get; init; }
    public required CandyPiece[] Pieces { get; init; }
    public required CandyInner Inner { get; init; }
    public required Node outline { get; init; }

    public int currentBreakcount { get; private set; }
    public int totalBreakCount => Pieces.Length;
    public bool innerBreak => Inner.IsBroken;
    /// <summary>
    /// Once true it stays true, since both counts only grow.
    /// </summary>
    public bool IsDecided => innerBreak || currentBreakcount >= totalBreakCount;

    /// <summary>Tells the candy where the needle's tip is now.</summary>
    public void Feel(Vector2 tip)
    {
        // Without this, further movement after the end would start a second sequence.
        if (IsDecided)
            return;
        // The shape comes before the pieces, so a touch that both breaks it and frees the last
        // piece counts as a break. The creak rises with the damage, from a pitch of 1.1 at the
        // first crack to 1.4 at the fourth; the fifth breaks the shape.
        if (Inner.Feel(tip))
            ToyController.Play(CarvingSounds.Creak, pitch: 1 + 0.1f * Inner.currentcollisionCount);
        if (innerBreak)
        {
            Run(Break());
            return;
        }
        foreach (var piece in Pieces)
        {
            if (piece.Feel(tip))
                BreakOff(piece);
        }
        if (IsDecided)
            Run(Succeed());
    }

    private void BreakOff(CandyPiece piece)
    {
        // A piece reports its coming off only once, so it is counted once.
        currentBreakcount++;
        Crack(piece.Node.Position, Rng.Range(0.9f, 1.15f));
        Controller._cameraShake.Shake(ShakeSeconds, ShakeMagnitude);
        piece.FlyOff();
    }

    private void Crack(Vector2 at, float pitch)
    {
        CalvessaGameController.Vibration();
        ToyController.Play(CarvingSounds.Crack, pitch: pitch);
        Effects.Shards(at, Stamp.Sugar.Lighter(0.3f));
    }

    /// <summary>
    /// The needle locks and the end effect shows only when the growth is complete, about 0.65
    /// seconds in. That leaves about a second of celebration before the next candy.
    /// </summary>
    private IEnumerable<Wait> Succeed()
    {
        Controller.InActiveAllDots();
        outline.Active = false;
        yield return Wait.Seconds(0.15f);
        CalvessaGameController.Vibration();
        Inner.Node.ScaleTo(1.2f, 0.5f).Eased(Ease.InOutSine).OnComplete(() =>
        {
            ToyController.Play(CarvingSounds.Success);
            Controller.InActiveAllDots();
            (Controller.isDone, Controller.endFx.Active) = (true, true);
        });
        yield return Wait.Seconds(1.5f);
        Controller.Next();
    }

    /// <summary>
    /// The needle locks at once. The shards spring apart for 0.2 seconds, rest for 0.2 and shrink
    /// for 0.4; after another 0.4 seconds the same candy is laid out afresh, 1.2 seconds after the
    /// break.
    /// </summary>
    private IEnumerable<Wait> Break()
    {
        (outline.Active, Controller.isDone) = (false, true);
        Crack(Inner.Node.Position, 0.65f);
        Inner.FallApart(0.2f);
        yield return Wait.Seconds(0.2f);
        Controller.InActiveAllDots();
        yield return Wait.Seconds(0.2f);
        Inner.Node.ScaleTo(0, 0.4f).Eased(Ease.InQuad);
        yield return Wait.Seconds(0.8f);
        Controller.SpawnCandy(Controller.currentIndex);
    }
}
