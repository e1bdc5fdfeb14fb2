using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.PopIt;

/// <summary>Presses the bubbles under the finger, counts them, and changes the model behind the wipe.</summary>
internal sealed class PopController() : ToyController(Facts)
{
    public static readonly Toy Facts = new(GameName.PopIt, "PopIt", "PopIts");

    private const int popCout = 0;
    private const float WipeSeconds = 0.7f;

    /// <summary>A fast finger is tested this often along its way, in canvas units, so that it skips no bubble.</summary>
    private const float SlideStep = 30;

    private readonly List<Pop> pop = [];
    private int counterIndex;
    private bool ischeck;

    public required View3D View { get; init; }
    public required PopIt[] popIts { get; init; }
    public required Label showCount { get; init; }
    public required Wipe filler { get; init; }
    public required ItemBar btn_transform { get; init; }

    public PopIt current_PopIt { get; private set; } = null!;
    public bool isControllable { get; private set; }
    public int _popHitCount => pop.Count;

    /// <summary>The model that is shown, or on its way.</summary>
    public int selectedIndex { get => btn_transform.Selected; private set => btn_transform.Selected = value; }

    public void PopEnable(int index)
    {
        foreach (var (i, model) in popIts.Index())
            model.Node.Active = i == index;
        (selectedIndex, current_PopIt, View.StillArea) = (index, popIts[index], popIts[index].Seen);
    }

    public void PopCount(int index) => showCount.Text = $"{index}/{current_PopIt.PopCount}";

    /// <summary>A locked model counts as selected only once it is paid for, so that it can be asked for again.</summary>
    public void PopItsSelection(int _index)
    {
        if (_index != selectedIndex)
            btn_transform.Request(_index, Choose, Rewarded);
    }

    /// <summary>The reward of a locked model's video, which has unlocked it by now: it comes in like any other.</summary>
    public void Rewarded(int index) => Choose(index);

    private void Choose(int index) => Run(Change(counterIndex = selectedIndex = index));

    public void NextpopIts()
    {
        if (!ischeck)
            return;
        ischeck = false;
        Run(Change(counterIndex = btn_transform.NextUnlocked(counterIndex)));
    }

    public void Checkthechnage() => NextpopIts();

    protected override void SetUp()
    {
        isControllable = true;
        PopEnable(popCout);
        PopCount(0);
    }

    protected override void OnUpdate()
    {
        if (IsInputHeld || Pointer.Touches is not [{ Phase: TouchPhase.Began or TouchPhase.Moved } touch, ..])
            return;
        var steps = 1 + (int)(touch.Delta.Length() / SlideStep);
        for (var left = steps - 1; left >= 0 && isControllable; left--)
        {
            if (View.Pick(touch.Position - touch.Delta * left / steps)?.Node.Get<Pop>() is { isBlend: false } bubble)
                Press(bubble);
        }
    }

    private void Press(Pop bubble)
    {
        bubble.SizeIncrease();
        pop.Add(bubble);
        PopCount(_popHitCount);
        Play(PopItSounds.Pop, pitch: Rng.Range(0.9f, 1.08f) + 0.25f * _popHitCount / current_PopIt.PopCount);
        Effects.Ripple(View.ToWorld(bubble.Node.Position3D), bubble.Color.Lighter(0.7f), 190);
        showCount.Node.Punch(0.12f, 0.2f);
        if (_popHitCount < current_PopIt.PopCount)
            return;
        isControllable = false;
        Run(Succeed());
    }

    private IEnumerable<Wait> Succeed()
    {
        current_PopIt.Hop();
        Effects.Confetti();
        yield return Wait.Seconds(0.25f);
        Play(PopItSounds.Success);
        filler.Covers = true;
        yield return Wait.Seconds(WipeSeconds);
        ReleaseBubbles();
        ischeck = true;
        PopCount(0);
        NextpopIts();
        yield return Wait.Seconds(0.2f);
        filler.Covers = false;
        yield return Wait.Seconds(WipeSeconds);
        isControllable = true;
    }

    private IEnumerable<Wait> Change(int index)
    {
        yield return Wait.Seconds(0.1f);
        filler.Covers = true;
        yield return Wait.Seconds(WipeSeconds);
        ReleaseBubbles();
        PopEnable(index);
        PopCount(0);
        filler.Covers = false;
        yield return Wait.Seconds(WipeSeconds);
        isControllable = true;
    }

    private void ReleaseBubbles()
    {
        pop.ForEach(bubble => bubble.SizeDecrease());
        pop.Clear();
    }
}
