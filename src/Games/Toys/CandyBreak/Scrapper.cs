namespace Zorvane.Games.Toys.CandyBreak;

/// <summary>The scraper, which comes down along the end of the slab and snaps off what hangs over it.</summary>
internal sealed class Scrapper(View3D view, Heap heap) : Component
{
    public const string PressTrigger = "Ispress";
    public const float RestY = 2 * Candy.Radius + 0.55f;

    /// <summary>
    /// The blade reaches the slab at the strike, so that the piece breaks where it is seen to cut. Each tap starts the press
    /// anew, so the strike has to come sooner than anyone can tap again.
    /// </summary>
    public const float StrikeAt = 0.06f;

    private const float PressSeconds = 0.24f;
    private const float RespawnSeconds = 0.2f;

    private static CandyBreakGameController Toy => CandyBreakGameController.instance!;

    public Heap Heap => heap;

    public Animator MakeAnimator()
    {
        var press = new Animation("Press", PressSeconds)
            .Keys(y => Node.LocalPosition = new(0, y), (0, RestY), (StrikeAt, 0), (PressSeconds, RestY))
            .At(StrikeAt, BreakTheCandy);
        return new Animator(new Animation("Rest", 0), press).OnTrigger(PressTrigger, press.Name);
    }

    public void BreakTheCandy()
    {
        var candy = Toy._candyObj;
        Toy.SoundFx(CandySounds.Scrape);
        CandyBreakGameController.Vibration();
        if (candy.Candy_des.Count == 0)
            return;

        candy.BreakOff(heap);
        candy.Advance();
        Effects.Burst(SweetShopArt.Splinters with { Colors = candy.Kind.Stripes }, view.ToWorld(new(0, Candy.Radius, 0)), 14);
        if (candy.Candy_des.Count != 1)
            return;
        Toy.isPlaying = false;
        candy.After(CandyObj.AdvanceSeconds, () => candy.BreakOff(heap));
        After(RespawnSeconds, ReSpawn);
    }

    /// <summary>Brings the next candy, unless the player has chosen one meanwhile.</summary>
    public void ReSpawn()
    {
        if (Toy is { IsReplacing: false, _candyObj.IsSpent: true })
            Toy.SpawnCandy();
    }
}
