/*
 * Runs the hub from its opening to the launch of a game. OnStart takes the order number, Arrange
 * stacks the sections and dresses the tabs by it, and RestoreScroll then brings back the stored
 * position. After that, scrolling moves the tab highlight and a tab tap moves the list, both
 * through the offsets that Arrange computed. A tapped card goes through SelectPuzzleGame, which
 * sets takeNum, to OpenGame, which hands the scene name to the loading screen.
 */
namespace Zorvane.Shell;

/// <summary>Marks a button of the hub as a game's card.</summary>
public sealed class SelectGame : Component
{
    public int num { get; init; }
}

/// <summary>Runs the hub: the order of the groups, the tabs, the remembered scroll position and the launch of a game.</summary>
public sealed class MainMenuZorvane : Component
{
    internal const string ScrollKey = "SavedScrollPosition";

    private const float positionThreshold = 10;

    /// <summary>
    /// Row order - 1 lists the groups from the top down: order 3 picks the row that starts with
    /// Casual.
    /// </summary>
    private static readonly IReadOnlyList<IReadOnlyList<Tab>> Orders =
    [
        [Tab.Draw, Tab.Puzzle, Tab.Casual, Tab.Antistress],
        [Tab.Puzzle, Tab.Draw, Tab.Casual, Tab.Antistress],
        [Tab.Casual, Tab.Puzzle, Tab.Draw, Tab.Antistress],
        [Tab.Antistress, Tab.Draw, Tab.Puzzle, Tab.Casual],
    ];

    private long order;
    private float[] contentPositions = [];
    private float[] contentPositions__ABTest4 = [];
    /// <summary>
    /// The place last highlighted by scrolling, -1 before that. Tab taps and the restored position
    /// highlight without setting it.
    /// </summary>
    private int currentSelectionIndex = -1;

    public static MainMenuZorvane? inst => Singleton.Of<MainMenuZorvane>();

    /// <summary>The graphics quality that was last asked for. Everything is drawn alike at every level.</summary>
    public static int QualityLevel { get => Launch.State<Statics>().Quality; private set => Launch.State<Statics>().Quality = value; }

    public required string[] nameOfScenes { get; init; }
    public required string[] nameForEvents { get; init; }
    public required LoadingZorvane loadingZorvane { get; init; }
    public required Node settingPanel { get; init; }
    public required AudioSource bg { get; init; }
    public required AudioSource click { get; init; }
    public required Sound clickClip { get; init; }
    public required AudioSource WoodClickSound { get; init; }
    public required Animator fade { get; init; }
    public required ScrollView scrollRect { get; init; }
    public int takeNum { get; private set; }
    public int takeNum2 { get; private set; }

    /// <summary>The four groups, indexed by <see cref="Tab"/>.</summary>
    public List<Node> Sections { get; } = [];

    /// <summary>The four tab positions, from the left.</summary>
    public List<TabButton> Tabs { get; } = [];

    /// <summary>
    /// False during the first hub visit of a launch and true afterwards, so that the fade is shown
    /// once.
    /// </summary>
    private static bool isfirst { get => Launch.State<Statics>().Visited; set => Launch.State<Statics>().Visited = value; }

    private bool IsKnownOrder => order is >= 1 and <= 4;
    private float[] Positions => order is >= 1 and <= 3 ? contentPositions : contentPositions__ABTest4;

    /// <summary>1 at the top of the list, 0 at its end.</summary>
    private float VerticalPosition { get => 1 - scrollRect.Progress; set => scrollRect.Progress = 1 - value; }

    public static bool IsHighEndDevice() =>
        Device.Facts is { MemoryMegabytes: >= 4000, ProcessorCount: >= 4, GraphicsMemoryMegabytes: >= 2000 };

    /// <summary>
    /// Opens the game at index num. The selected control must carry a SelectGame, or nothing opens;
    /// the card's own number goes only into takeNum2. The settings flags are true when a feature is
    /// off, hence the negated tests.
    /// </summary>
    public void SelectPuzzleGame(int num)
    {
        if (!StaticsForEvents.isVibOnOff)
            KrenwickVibration.Vibrate(50);
        PlayClick();
        takeNum = num;
        if (Interface.Selected?.Get<SelectGame>() is not { } card)
            return;
        takeNum2 = card.num;
        if (num < 0 || num >= nameOfScenes.Length)
            return;
        OpenGame();
        Store.SetFloat(ScrollKey, VerticalPosition);
    }

    public void VideoWatches()
    {
        Store.SetInt($"Selection{takeNum}", 1);
        OpenGame();
    }

    /// <summary>
    /// These four pass a place from the left, not a group: with order 2 the first tab is Puzzle,
    /// and place 0 leads there.
    /// </summary>
    public void DrawSelectionBtnFunc() => GoToTab(0);
    public void PuzzleSelectionBtnFunc() => GoToTab(1);
    public void CasualSelectionBtnFunc() => GoToTab(2);
    public void AntistressSelectionBtnFunc() => GoToTab(3);

    public void OpenSettingPanel()
    {
        PlayClick();
        settingPanel.Active = true;
    }

    public void PLayWoodClickSound() => WoodClickSound.Play();

    public void DecreaseQuality()
    {
        if (Device.Facts.MemoryMegabytes > 3072)
            QualityLevel = 2;
    }

    internal void PlayClick()
    {
        if (!StaticsForEvents.isSoundOnOff)
            click.PlayOnce(clickClip);
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        BigBanner.instance?.bannerBigBannerHide();
    }

    protected override void OnStart()
    {
        (QualityLevel, Time.Scale) = (0, 1);

        // Taken once: a fetch that ends while the hub is open must not scroll this layout by another's positions.
        order = FirebaseManager.modeSelectionABTest;
        // An unknown order, such as 0 or 7, is laid out by the first row, but neither the stored
        // position nor a tab tap then scrolls the list.
        Arrange(Orders[IsKnownOrder ? (int)order - 1 : 0]);

        LoadingOnHomeBtn.instance?.DisableLoading();
        Run(RestoreScroll(Store.GetFloat(ScrollKey, 1)));
        scrollRect.Scrolled += OnScrollChanged;
        if (!StaticsForEvents.isMusicOnOff)
            bg.Play();
        fade.Node.Active = !isfirst;
        // The tuple's right side is read before either assignment, so the animator gets the old
        // flag and is enabled only on the first visit.
        After(0, () =>
        {
            (fade.Enabled, isfirst) = (!isfirst, true);
            Time.TargetFrameRate = IsHighEndDevice() ? 120 : 60;
        });
    }

    private void Arrange(IReadOnlyList<Tab> groups)
    {
        // Each top is the sum of the heights before it: heights of 500, 700, 300 and 400 give 0,
        // 500, 1200 and 1500.
        float[] TopsOf(IReadOnlyList<Tab> tabs) => [.. tabs.Select((_, place) => tabs.Take(place).Sum(tab => Sections[(int)tab].Size.Y))];
        (contentPositions, contentPositions__ABTest4) = (TopsOf(Orders[0]), TopsOf(Orders[3]));

        var tops = TopsOf(groups);
        foreach (var (place, tab) in groups.Index())
        {
            // Sections are looked up by group but tabs by place, so the buttons stay put and only
            // change name and faces.
            var (section, (button, plain, chosen)) = (Sections[(int)tab], Tabs[place]);
            (section.SiblingIndex, section.LocalPosition) = (place, new Vector2(0, -tops[place]));
            (button.Name, plain.Picture, chosen.Picture) = ($"{tab}", HubArt.TabFace(tab, false), HubArt.TabFace(tab, true));
        }

        // The end is padded, so that the last group can come to the top too.
        scrollRect.Length = tops[^1] + Math.Max(Sections[(int)groups[^1]].Size.Y, scrollRect.Node.Size.Y);
    }

    private IEnumerable<Wait> RestoreScroll(float position)
    {
        yield return Wait.EndOfFrame;
        if (!IsKnownOrder)
            yield break;
        VerticalPosition = position;

        // A tab's band ends half way to the next tab's position.
        var limits = Positions.Zip(Positions.Skip(1), (top, next) => 1 - (top + next) / 2 / scrollRect.MaxOffset).ToArray();
        // The limits fall from the top down, so the number of limits above the position is the
        // place. Tops of 0, 1000, 2000 and 3000 with a MaxOffset of 4000 give 0.875, 0.625 and
        // 0.375, and position 0.7 gives place 1. A position exactly on a limit changes no
        // highlight.
        if (!limits.Contains(VerticalPosition))
            Highlight(limits.Count(limit => VerticalPosition < limit));
    }

    private void OnScrollChanged()
    {
        // Starting at the threshold makes a place count only when it is less than 10 away: for a
        // top of 500, offset 493 selects it and 490 does not. Between tops the last highlight
        // stays.
        var (nearest, distance) = (-1, positionThreshold);
        for (var i = 0; i < Positions.Length; i++)
        {
            if (MathF.Abs(Positions[i] - scrollRect.Offset) is var candidate && candidate < distance)
                (nearest, distance) = (i, candidate);
        }
        if (nearest >= 0 && nearest != currentSelectionIndex)
            Highlight(currentSelectionIndex = nearest);
    }

    private void GoToTab(int place)
    {
        if (IsKnownOrder)
        {
            scrollRect.Stop();
            Tween.Value(scrollRect, scrollRect.Offset, Positions[place], 1, offset => scrollRect.Offset = offset);
        }
        Highlight(place);
    }

    private void Highlight(int place)
    {
        for (var i = 0; i < Tabs.Count; i++)
            Tabs[i].Highlight.Node.Active = i == place;
    }

    /// <summary>
    /// Needs takeNum to be a valid index into both nameOfScenes and nameForEvents. The target scene
    /// is set before the loading node is activated, so that it is there from the node's first
    /// moment.
    /// </summary>
    private void OpenGame()
    {
        loadingZorvane.loadToOtherScene = nameOfScenes[takeNum];
        loadingZorvane.Node.Active = true;
        AMAnalytics.inst?.ReportEvent("GameSelection", nameForEvents[takeNum]);
    }

    public sealed record TabButton(Node Node, Sprite Face, Sprite Highlight);

    private sealed class Statics
    {
        public bool Visited;
        public int Quality;
    }
}
