/*
 * Runs the mixer: it fills the wheels, reacts to their events and passes the chosen pair to the
 * stage. OnStart gives each wheel a pool and its handlers, then InitializeScene flings both wheels
 * and unlocks them. A wheel that changes panel disables the merge button, and one that settles
 * while unlocked enables it. OnClickMerge locks both wheels and starts MergeStage. Searching
 * suspends recycling, so that a chosen emoji is not swapped away at once.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>
/// The mixer's two wheels, bodies on the left and expressions on the right: spinning, searching, and handing a pair to the stage.
/// </summary>
internal sealed class Tamberly : Component
{
    private const float RestingScale = 0.85f;
    private const float SelectedScale = 1.1f;
    private const int SearchPanels = 5;
    /// <summary>
    /// Seconds after a searched choice during which items still keep their emojis when they go
    /// round the back.
    /// </summary>
    private const float RecyclingPause = 5;

    public required AppFrame Frame { get; init; }
    public required SnapWheel[] scrolls { get; init; }

    /// <summary>The glowing frame of each wheel.</summary>
    public required Sprite[] ScrollFrames { get; init; }

    public required Node[] randomRotationSymbols { get; init; }
    public required Button MergeButton { get; init; }
    public required MergeStage Stage { get; init; }
    public required MixerTutorial Tutorial { get; init; }
    public required AudioSource emojiSpinSound { get; init; }
    public List<Panel> searchBoxes { get; } = [];

    /// <summary>Whether an item that goes round the back of its wheel comes back as another emoji.</summary>
    public bool IsRecycling { get; private set; }

    public void RandomizeEmoji(int n)
    {
        if (Stage.IsMerging)
            return;
        Fling(scrolls[n]);
        emojiSpinSound.Play();
        SetSelectedScrollColor(n);
        var symbol = randomRotationSymbols[n];
        // A second press during the turn drops the running tween, so two do not fight over the
        // same angle.
        symbol.KillTweens();
        Tween.Value(symbol, 0, -180, 0.5f, angle => symbol.LocalRotation = angle).OnComplete(() => symbol.LocalRotation = 0);
        Tutorial.WheelSpun();
    }

    public void OnClickMerge()
    {
        // Has to come before Stage.Merge, which pays coins only if the tutorial counts as done.
        Tutorial.MergePressed();
        MergeButton.Interactable = false;
        emojiSpinSound.Stop();
        foreach (var wheel in scrolls)
        {
            wheel.Swipeable = false;
            // StopAt raises no event, so the merge button is not enabled again. A wheel still
            // turning is put on its nearest panel, which fixes the pair before it is read.
            wheel.StopAt(wheel.CurrentPanel);
        }
        Stage.Merge(scrolls[0].Selected.Number, scrolls[1].Selected.Number);
        GameManager.Instance.NoOfTotalMerges++;
    }

    public void SearchEmoji(int n)
    {
        if (Stage.IsMerging)
            return;
        ShowSearchBox(n);
        emojiSpinSound.Stop();
        IsRecycling = false;
        // A timer left from an earlier choice would otherwise turn recycling on again while this
        // search is open.
        Cancel(EnableScrollColliders);
    }

    /// <summary>Puts a searched emoji on wheel <paramref name="n"/>. The one that it replaces does not go back to the pool.</summary>
    public void ScrollFunc(int n, int number)
    {
        var panel = Rng.Range(0, SearchPanels);
        scrolls[n].Panels[panel].Number = number;
        // Jumps straight to the panel and raises PanelSelected, so an unlocked wheel enables the
        // merge button just as after a spin.
        scrolls[n].GoToPanel(panel);
        SetSelectedScrollColor(n);
    }

    public void CloseSearchEmoji()
    {
        CloseSearchBox();
        After(RecyclingPause, EnableScrollColliders);
    }

    /// <summary>Closes the search without a choice; recycling stays off.</summary>
    public void CloseSearchBox() => ShowSearchBox(null);

    protected override void OnCreate()
    {
        Store.SetInt("BottomUIEnable", 1);
        Frame.Bar.Title.Text = Progress.LevelText(Progress.ChainLevel);
        MergeButton.Interactable = false;
        Frame.FadeIn();
    }

    protected override void OnStart()
    {
        // On a first visit recycling starts off, so the wheels keep going round with the items
        // they were filled with.
        IsRecycling = MixerTutorial.IsDone;
        foreach (var (n, wheel) in scrolls.Index())
        {
            // Each wheel draws from its own pool, which removes what it hands out, so the initial
            // items of a wheel are all different.
            var pool = new EmojiPool();
            wheel.Panels.ForEach(pool.Fill);
            wheel.Wrapped += item =>
            {
                if (IsRecycling)
                    pool.Recycle(item);
            };
            wheel.PanelChanging += () => OnPanelChanging(n);
            wheel.PanelSelected += () => EmojiHasBeenSelected(wheel);
        }
        Run(InitializeScene());
    }

    /// <summary>
    /// With the wheel's friction, a push of 2500 from rest coasts (2500 - 350) / 2.6 = 827 units,
    /// nearly 4 panels, and one close to 10,000 about 17. It adds to any speed the wheel already
    /// has.
    /// </summary>
    private static void Fling(SnapWheel wheel) => wheel.AddVelocity(Rng.Range(2500, 10_000));

    private IEnumerable<Wait> InitializeScene()
    {
        yield return Wait.Seconds(0.2f);
        Array.ForEach(scrolls, Fling);
        emojiSpinSound.Play();
        yield return Wait.Seconds(0.5f);
        // The wheels unlock while still turning: even a push of 2500 coasts for about 0.76
        // seconds, longer than the wait. They thus settle unlocked, which EmojiHasBeenSelected
        // requires before it enables the merge button.
        scrolls[0].Swipeable = scrolls[1].Swipeable = true;
        Tutorial.Begin();
    }

    private void OnPanelChanging(int n)
    {
        Tutorial.WheelTurning();
        MergeButton.Interactable = false;
        SetSelectedScrollColor(n);
        foreach (var item in scrolls[n].Panels)
            item.Node.Scale = new(RestingScale);
        // The wheel is still locked during the first half second of the opening spin, whose sound
        // InitializeScene starts itself.
        if (scrolls[n].Swipeable && !emojiSpinSound.IsPlaying)
            emojiSpinSound.Play();
    }

    private void EmojiHasBeenSelected(SnapWheel wheel)
    {
        if (wheel.Swipeable)
        {
            MergeButton.Interactable = true;
            emojiSpinSound.Stop();
            EmojiSounds.Plop.Play();
            wheel.Panels.ForEach(item => item.Node.ScaleTo(item == wheel.Selected ? SelectedScale : RestingScale, 0.25f));
        }
        Tutorial.WheelSettled();
    }

    private void SetSelectedScrollColor(int n) => (ScrollFrames[0].Enabled, ScrollFrames[1].Enabled) = (n == 0, n == 1);

    private void ShowSearchBox(int? n)
    {
        // With null no index matches, so all boxes close and the wheels show again. With a number
        // that box opens, and both wheels fade out, not just its own.
        for (var i = 0; i < scrolls.Length; i++)
            (searchBoxes[i].Node.Active, scrolls[i].Node.Opacity) = (i == n, n is null ? 1 : 0);
    }

    /// <summary>
    /// A named method rather than a lambda, so that SearchEmoji can cancel the pending call by it.
    /// </summary>
    private void EnableScrollColliders() => IsRecycling = true;
}
