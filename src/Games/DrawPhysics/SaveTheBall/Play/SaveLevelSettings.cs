/*
 * Carries a level from its last release to its win and leads the guided hint. Check, called by the
 * manager after a release, starts the swarm when all bodies have been released; the enemies appear
 * one by one, and a survival delay then ends in LevelComplete. In a guided level currentObj walks
 * through AllObjs, and of the bodies still hanging one at a time can be tapped.
 */
namespace Zorvane.Games.DrawPhysics.SaveTheBall;

/// <summary>A level's bodies and enemies: the release of the swarm, the wait for the win, and the guided hint.</summary>
internal sealed class SaveLevelSettings : Component
{
    private const float SecondsToSurvive = 3.2f;

    private static readonly Color HintTint = Color.Hex(0xFD9B6A).WithAlpha(0.6f);

    private int currentObj;

    public required SaveBallGamePlayManager Manager { get; init; }

    /// <summary>Every tappable body, in an order that wins.</summary>
    public required Collider[] AllObjs { get; init; }

    /// <summary>Where the hand points, from each of those bodies.</summary>
    public required Vector2[] overridedPositions { get; init; }

    public required Node[] enemies { get; init; }

    /// <summary>The guided hint has started.</summary>
    public bool isPlayingHint { get; private set; }

    public int CountFallingObjects => AllObjs.Length;
    public SaveBallPlayer[] saveBallPlayer => [.. Node.GetAll<SaveBallPlayer>()];

    private IEnumerable<Body> fallingObjects => AllObjs.Select(collider => collider.Body!);

    public static void Shuffle(IList<Node> list) => Rng.Shuffle(list);

    public void Check()
    {
        // The count rises by one for each body, and a released body takes no more taps, so this
        // holds just once.
        if (Manager.countFallObjects == CountFallingObjects)
            Run(ReleaseEnemies());
    }

    public bool CheckAllEnabled() => Array.TrueForAll(enemies, enemy => enemy.Active);

    public void EnableNextIndicator() => After(1, DelayedExecution);

    public void OffPhysicsFallObject()
    {
        foreach (var body in fallingObjects)
            body.FreezeX = body.FreezeY = body.FreezeRotation = true;
    }

    protected override void OnStart() => After(0.2f, () =>
    {
        // Until this runs a guided level takes no taps, since the manager waits for the two flags
        // to agree.
        isPlayingHint = Manager.isPlayingHint;
        if (isPlayingHint)
            PointAtCurrent();
    });

    private IEnumerable<Wait> ReleaseEnemies()
    {
        yield return Wait.Seconds(1);
        SaveSoundManager.inst?.PlaySfx(Effect.Release);
        yield return Wait.Frame;

        // One for each sixtieth of a second, whatever the frame rate.
        var due = 0f;
        for (var i = enemies.Length - 1; i >= 0; i--)
        {
            // At 120 frames a second a frame adds 0.5, so two pass before the next enemy; 0.99 in
            // place of 1 allows for rounding in the sum.
            for (; due < 0.99f; due += Time.Frames)
                yield return Wait.Frame;
            (enemies[i].Active, due) = (true, 0);
        }
        if (CheckAllEnabled())
            CheckWin();
    }

    /// <summary>
    /// A ball lost during the wait has set the outcome, so LevelComplete then does nothing.
    /// </summary>
    private void CheckWin() => After(SecondsToSurvive, Manager.LevelComplete);

    private void DelayedExecution()
    {
        if (++currentObj < AllObjs.Length)
            PointAtCurrent();
    }

    private void PointAtCurrent()
    {
        DisableAllObjsColliders();
        Offer(AllObjs[currentObj], true, HintTint);
        Manager.ShowIndicator(AllObjs[currentObj].Node.Position, overridedPositions[currentObj]);
    }

    private void DisableAllObjsColliders()
    {
        // Bodies before currentObj keep their colliders, as they have been released and must still
        // hit things.
        foreach (var collider in AllObjs[currentObj..])
            Offer(collider, false, Color.White);
    }

    private static void Offer(Collider collider, bool tappable, Color tint) =>
        (collider.Enabled, collider.Node.Require<Droppable>().spriteRender.Color) = (tappable, tint);
}
