/*
 * Swaps candies through a single coroutine and turns taps into strokes of the scraper. SetUp asks
 * for the first candy; later wishes come through SpawnCandy, either directly or from the item bar
 * by way of Selection and UnlockCandy. Taps count only while isPlaying is set, which Replace does
 * once a candy has arrived.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.CandyBreak;

/// <summary>Keeps one candy on the slab, and sets the scraper off at every tap.</summary>
internal sealed class CandyBreakGameController() : ToyController(Facts)
{
    public static readonly Toy Facts = new(GameName.CandyCutting, "CandyCutting", "Candies");

    private const float SlideSeconds = 0.2f;

    private static readonly Vector3 spawnPoint = new(0, 0, -22);
    private static readonly Vector3 startPoint = Vector3.Zero;

    private bool isNewCandyWanted;

    public static CandyBreakGameController? instance => Singleton.Of<CandyBreakGameController>();

    public required Node Space { get; init; }
    public required Label Title { get; init; }
    public required ItemBar selBtn { get; init; }
    public required Animator scrapper_anim { get; init; }
    public required AudioSource audiosource { get; init; }

    public CandyObj _candyObj { get; private set; } = null!;
    public bool isPlaying { get; set; }
    public bool IsReplacing { get; private set; }

    /// <summary>The candy that comes next.</summary>
    public int index { get; private set; }

    /// <summary>The button that was tapped last.</summary>
    public int selIndex { get; private set; }

    public void Selection(int _index)
    {
        // A locked item passes even when it was tapped last, so that it can be requested again.
        if (_index == selIndex && Toy.IsUnlocked(_index))
            return;
        selIndex = _index;
        selBtn.Request(_index, UnlockCandy);
    }

    /// <summary>Replaces the candy with the next one. A replacement that is under way takes the wish over.</summary>
    public void SpawnCandy()
    {
        // Set before the check, because a running Replace reads it again after each arrival.
        // Several wishes during one slide so lead to one more candy, the one index then names.
        isNewCandyWanted = true;
        if (!IsReplacing)
            Run(Replace());
    }

    public void SoundFx(Sound clip)
    {
        if (IsSoundOn)
            audiosource.PlayOnce(clip, pitch: Rng.Range(0.93f, 1.08f));
    }

    public static void Vibration() => PulseByStoredSetting(Haptic.Medium);

    protected override void OnCreate() => Singleton.Set(this);

    protected override void SetUp() => SpawnCandy();

    protected override void OnUpdate()
    {
        // Exactly one touch, just begun, counts: a second finger set down while the first is held
        // does nothing.
        if (IsInputHeld || !isPlaying || Pointer.Touches is not [{ Phase: TouchPhase.Began } touch] || IsPointerOverUIObject(touch))
            return;
        scrapper_anim.Rewind();
        scrapper_anim.Trigger(Scrapper.PressTrigger);
    }

    /// <summary>Brings the candy that was chosen, or has just been paid for.</summary>
    private void UnlockCandy(int candy)
    {
        index = candy;
        SpawnCandy();
    }

    private IEnumerable<Wait> Replace()
    {
        IsReplacing = true;
        while (isNewCandyWanted)
        {
            if (_candyObj.IsAlive())
            {
                yield return Wait.For(_candyObj.Withdraw(SlideSeconds));
                // Pieces already broken off survive this, as Heap.Take has moved them from the
                // stick to the space.
                _candyObj.Node.DestroyNow();
            }
            // Cleared only after the withdrawal, so a choice made while the old candy leaves is
            // met by this pass; one made during the arrival starts another.
            isNewCandyWanted = false;
            (_candyObj, Title.Text, selBtn.Selected) = (CandyObj.Lay(Space, Candy.All[index], spawnPoint), Candy.All[index].Name, index);
            // Goes round the unlocked candies and turns back at the first locked one: with 3
            // locked, 2 is followed by 0, and so is 5, the last of six.
            index = index + 1 < Candy.All.Count && Toy.IsUnlocked(index + 1) ? index + 1 : 0;
            SlabShadow.MakeReady(Candy.All[index].Pieces - 1);
            SoundFx(CandySounds.Arrival);
            yield return Wait.For(_candyObj.Node.Move3DTo(startPoint, SlideSeconds));
        }
        (IsReplacing, isPlaying) = (false, true);
    }
}
