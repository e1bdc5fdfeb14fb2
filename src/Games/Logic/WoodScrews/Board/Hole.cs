namespace Zorvane.Games.Logic.WoodScrews;

internal enum HoleState
{
    Empty,
    Screw,
}

/// <summary>A hole in the board. Each has a screw of its own, which is shown while the hole is filled.</summary>
internal sealed class Hole(HoleState state) : Component
{
    public const string ScrewTag = "Scre";

    private const float HalfTurnSeconds = 0.5f;

    public required Collider trigger { get; init; }

    /// <summary>The shank, which planks rest on. It stays in the hole while the screw is lifted, so that a lift nudges nothing.</summary>
    public required Collider ScrewCollider { get; init; }

    public required ScrewLook screw { get; init; }
    public required Node destroyReadyParticle { get; init; }
    public Node? adBlocker { get; set; }

    public HoleState holeState { get; private set; } = state;
    public bool isAdBlocked => adBlocker is { Active: true };

    /// <summary>Nothing covers the hole, or at least one of the planks that do has a hole of its own here.</summary>
    public bool isWoodAligned { get; private set; }

    public bool isOverlapping { get; private set; }

    /// <summary>The plank holes that lie over this one, lowest first.</summary>
    public List<WoodHole> woodHoles { get; } = [];

    public bool IsTarget => holeState == HoleState.Empty && isWoodAligned && !isAdBlocked;

    public void forUpdate(Wood[] woods)
    {
        woodHoles.Clear();
        isOverlapping = false;
        foreach (var wood in woods)
        {
            if (!wood.col.IsRunning || !wood.col.Overlaps(trigger))
                continue;
            isOverlapping = true;
            if (wood.HoleOver(trigger) is { } aligned)
                woodHoles.Add(aligned);
        }
        isWoodAligned = !isOverlapping || woodHoles.Count > 0;
        if (!ScrewCollider.Enabled)
            return;
        foreach (var woodHole in woodHoles)
            woodHole.SetHingeActive(this);
    }

    public void ScrewUp()
    {
        screw.Lift();
        TapParticles();
        GameAudio.inst?.PlayScrewUp();
    }

    public void ScrewDown()
    {
        screw.Sink();
        TapParticles();
        GameAudio.inst?.PlayScrewDown();
    }

    /// <summary>Takes a screw that has flown here, and pins the plank holes that it was aimed through.</summary>
    public void Receive(IEnumerable<WoodHole> attachHoles)
    {
        StateUpdate(HoleState.Screw);
        foreach (var woodHole in attachHoles)
            woodHole.SetHingeActive(this);
        screw.Hover();
        ScrewDown();
    }

    /// <summary>The planks are let go at once; the hole counts as filled until the screw arrives.</summary>
    public void MoveScrew(Vector2 position, float duration, Action arrived)
    {
        ScrewCollider.Enabled = false;
        screw.Node.KillTweens();
        screw.Node.LocalPosition = default;
        screw.Node.MoveTo(position, duration).Eased(Ease.InOutSine).OnComplete(() =>
        {
            screw.Node.LocalPosition = default;
            StateUpdate(HoleState.Empty);
            arrived();
        });
    }

    /// <summary>The hole cannot take the lifted screw: the hole ripples, and the screw shakes its head where it waits.</summary>
    public void Refuse(Hole lifted)
    {
        lifted.screw.Node.Refuse();
        Effects.Ripple(Node.Position, Palette.Coral, 190);
        GameAudio.inst?.PlayRefuse();
    }

    public void DestroyReady() => destroyReadyParticle.Active = holeState == HoleState.Screw;

    public void DestroyNotReady() => destroyReadyParticle.Active = false;

    public void DestroyScrew(Action removed) => Run(DestroyAction(removed));

    public void RemoveAdBlock()
    {
        adBlocker?.Active = false;
        Effects.Sparkles(Node.Position);
    }

    protected override void OnCreate() => StateUpdate(holeState);

    private void StateUpdate(HoleState state)
    {
        holeState = state;
        screw.Node.Active = ScrewCollider.Enabled = state == HoleState.Screw;
    }

    private void TapParticles() => Effects.Burst(ScrewArt.Sawdust, Node.Position, 7);

    private IEnumerable<Wait> DestroyAction(Action removed)
    {
        for (var turn = 0; turn < 2; turn++)
        {
            screw.Wrench(HalfTurnSeconds);
            GameAudio.inst?.PlayScrewUp();
            yield return Wait.Seconds(HalfTurnSeconds);
        }
        Effects.Shards(Node.Position, Palette.Steel);
        Effects.Puff(Node.Position);
        StateUpdate(HoleState.Empty);
        GameAudio.inst?.PlayScrewDestroy();
        removed();
    }
}
