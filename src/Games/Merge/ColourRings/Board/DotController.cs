/*
 * Resolves a drop in two stages. OnUpdate waits for the game's finishDrop flag, re-reads the dot,
 * and lets the combo methods mark matched rings as destroyed without removing them. The
 * DestroyRings coroutine then pays for the marked rings, plays their effects, removes them after
 * the animation and has all dots read again. Between the stages the marked rings are still
 * children of their dots, and listLine carries the beams from marking to celebration.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>The board: after each drop it finds what vanishes, scores it and reads the dots anew.</summary>
internal sealed class DotController : Component
{
    private const int RingsPerCoin = 5;
    private const float ComboSoundGap = 0.3f;
    private const float TutorialDelay = 0.24f;

    private readonly List<Line> listLine = [];

    public required Dot[] dots { get; init; }
    public required CameraController cameraControler { get; init; }
    public GameManager gameManager { get; set; } = null!;
    public UiController uIManager { get; set; } = null!;

    /// <summary>The dot that took the last drop.</summary>
    public int dotIndex { get; set; }

    /// <summary>
    /// Set to true once the dots have been read again. This class never sets it back, so whoever
    /// waits on it must do so.
    /// </summary>
    public bool finishCheckAfterDestroy { get; set; }

    public void CheckAllDot()
    {
        Array.ForEach(dots, dot => dot.CheckRing());
        finishCheckAfterDestroy = true;
    }

    protected override void OnUpdate()
    {
        // The flag is cleared at once so that one drop is handled once.
        if (!gameManager.finishDrop)
            return;
        (gameManager.finishDrop, gameManager.TutorialIndex) = (false, 1);
        // Must come before CaculateCombo, which relies on the isSameColor this call works out.
        dots[dotIndex].CheckRing();
        ClearEffects.Land(dots[dotIndex]);
        CaculateCombo();
        Run(DestroyRings());
    }

    private void CaculateCombo()
    {
        // Summing also marks the rings, so each line has to be visited exactly once. With a combo
        // of 3, a drop that clears two lines makes 5; a drop that clears nothing resets it to 0.
        var clears = Table.LinesThrough(dotIndex).Sum(ComboLine) + ComboDotIndex(dots[dotIndex]);
        gameManager.combo = clears == 0 ? 0 : gameManager.combo + clears;
    }

    /// <summary>A line counts once, however many colours it matches.</summary>
    private int ComboLine(DotLine line)
    {
        var stacks = Array.ConvertAll(line.Dots, dot => dots[dot].Rings);
        // A ring matches when its colour index is found in all three stacks, whatever its size. If
        // red and blue both run through, the rings of both go and two beams are listed, but the
        // line still returns 1.
        var matched = stacks.SelectMany(rings => rings)
            .Where(ring => stacks.All(rings => rings.Any(other => other.colorIndex == ring.colorIndex))).ToArray();
        foreach (var ring in matched)
        {
            ring.destroyed = true;
            AddForListLine(new(dots[line.Middle].Node.Position, line.Angle, ring.Color));
        }
        return Math.Min(matched.Length, 1);
    }

    private static int ComboDotIndex(Dot dot)
    {
        // True for three rings of one colour and also for a dot with a bomb, so a bomb counts as a
        // clear too.
        if (!dot.isSameColor)
            return 0;
        Array.ForEach(dot.Rings, ring => ring.destroyed = true);
        return 1;
    }

    private void AddForListLine(Line line)
    {
        // Several rings of one colour on a line give equal Line values, and the check keeps a
        // single beam for them.
        if (!listLine.Contains(line))
            listLine.Add(line);
    }

    private IEnumerable<Wait> DestroyRings()
    {
        // The list is fixed here, so paying, animating and removing all act on the same rings. A
        // ring matched on two lines is in it once.
        var listDestroyRing = dots.SelectMany(dot => dot.Rings).Where(ring => ring.destroyed).ToList();
        yield return Wait.Frame;

        if (listDestroyRing.Count > 0)
        {
            Pay(listDestroyRing.Count);
            Celebrate(listDestroyRing);
        }
        yield return listDestroyRing.Count > 0 ? Wait.Seconds(ClearEffects.VanishSeconds) : Wait.Frame;

        // Rings must be gone before CheckAllDot, since a dot judges itself by its children.
        listDestroyRing.ForEach(ring => ring.Node.DestroyNow());
        CheckAllDot();
        yield return Wait.Seconds(TutorialDelay);
        gameManager.Tutorial();
    }

    private void Pay(int rings)
    {
        // Six rings at a combo of 2 score 12 points.
        var points = gameManager.combo * rings;
        ScoreController.Instance?.AddScore(points);
        SoundController.Play(static sounds => sounds.lineDestroy);
        uIManager.Bar.CalCulateTheLevelProgress(points);
        Effects.FloatText($"+{points}", dots[dotIndex].Node.Position - new Vector2(0, 0.6f), Palette.White, 84);
        // Rounds up from five rings on: 5 rings pay 1 coin, 6 to 10 pay 2, and fewer than 5 pay
        // none.
        if (rings >= RingsPerCoin)
            CoinController.Instance?.AddCoins((rings + RingsPerCoin - 1) / RingsPerCoin);
    }

    private void Celebrate(List<RingController> rings)
    {
        ClearEffects.Beams(listLine);
        listLine.Clear();
        rings.ForEach(ClearEffects.Vanish);
        if (gameManager.combo < 2)
        {
            GameManager.MediumVibrate();
            return;
        }
        GameManager.HighVibrate();
        cameraControler.ShakeCamera();
        Effects.Sparkles(uIManager.txtCombo.Node.Position, 22);
        Run(PlayComboSound());
        rings.ForEach(ring => uIManager.ShowComboText(ClearEffects.VanishSeconds, ring.Color));
    }

    private IEnumerable<Wait> PlayComboSound()
    {
        for (var i = 0; i < gameManager.combo; i++)
        {
            SoundController.Play(static sounds => sounds.lineDestroy);
            yield return Wait.Seconds(ComboSoundGap);
        }
    }
}
