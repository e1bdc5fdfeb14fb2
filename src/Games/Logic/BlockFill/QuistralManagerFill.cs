/*
 * Keeps the theme number, the stock of hints and a first-run flag in the store, so they outlast
 * the scene. OnCreate reads them and sets Theme, which must happen before OpenLevel, because
 * BuildBoard colours the board from it. TakeHint pays from the stock, or with a video when that is
 * empty, and leaves the hint itself to the board.
 */
using Zorvane.Games.Logic.GridPaths;

namespace Zorvane.Games.Logic.BlockFill;

/// <summary>Adds the colour theme, the stock of hints and the skip to a path game.</summary>
internal sealed class QuistralManagerFill() : PathGameManager(Label, BlockFillLevel.Count)
{
    public const string Label = "BlockFill";

    private const string ThemeKey = "Selcolor";
    private const string OpenedKey = "FirstBlock";
    private const int FirstHints = 2;

    public required Label hintText { get; init; }
    public required Node adIconHint { get; init; }

    public BoardFill currentLevel { get; private set; } = null!;
    public BlockFillTheme Theme { get; private set; } = null!;

    protected override ReplayMemory Replay => Launch.State<BlockReplay>();

    /// <summary>
    /// A negative stored number reads as 0, so the test for an empty stock holds.
    /// </summary>
    private static int Hints { get => Math.Max(0, Store.GetInt("hintBlockfill")); set => Store.SetInt("hintBlockfill", value); }

    private bool IsReported => QuistralLevel <= BlockFillLevel.Count;

    public void TakeHint()
    {
        // Comes first, so that no hint is spent and no video requested while the board takes no
        // input.
        if (!currentLevel.CanHint)
            return;
        EventsManager.Placement = "Hint";
        if (Hints == 0)
        {
            // The stock is left alone here. GetHint checks CanHint again when it is called, as the
            // board may have changed since the request.
            RewardedVideo.Request(this, VideoGate.LowMemoryBlock, currentLevel.GetHint);
            return;
        }
        currentLevel.GetHint();
        Hints--;
        ShowHints();
    }

    /// <summary>A skip counts as a win.</summary>
    public void skipWatchReward() => RewardedVideo.Request(this, VideoGate.LowMemoryBlock, Advance);

    public override void LevelComplete(int level)
    {
        // Stands before the check, so the theme moves on even when the level is not reported. The
        // number may run past the list here; OnCreate brings it back.
        Store.Add(ThemeKey, 1);
        if (!IsReported)
            return;
        ReportProgression(ProgressionStatus.Complete, level);
        base.LevelComplete(level);
    }

    public override void LevelFail(int level)
    {
        if (!IsReported)
            return;
        ReportProgression(ProgressionStatus.Fail, level);
        base.LevelFail(level);
    }

    protected override void OnCreate()
    {
        // With seven themes a stored 7 starts again at 0. This must come before the lookup, which
        // would throw outside the list.
        if (Store.GetInt(ThemeKey) < 0 || Store.GetInt(ThemeKey) >= BlockFillTheme.All.Count)
            Store.SetInt(ThemeKey, 0);
        Theme = BlockFillTheme.All[Store.GetInt(ThemeKey)];
        // The flag makes the two free hints a single gift: a player who has used them up gets no
        // more at the next start.
        if (Store.GetInt(OpenedKey) == 0)
        {
            Store.SetInt(OpenedKey, 1);
            Hints = FirstHints;
        }
        ShowHints();
    }

    protected override void OpenLevel(bool isPastTheEnd)
    {
        // levelIndex counts from 0, while the title and the reports count from 1.
        var number = levelIndex + 1;
        currentLevel = BlockFillScene.BuildBoard(this);
        levelText.Text = $"LEVEL {number}";
        // Past the last level the board is still built and titled, but no start is reported.
        if (isPastTheEnd)
            return;
        ReportProgression(ProgressionStatus.Start, number);
        LevelStart(GameName.BlockFill, number);
    }

    private static void ReportProgression(ProgressionStatus status, int level) =>
        GameAnalytics.ReportProgression(status, Label, $"Level{level}");

    /// <summary>
    /// The badge is the label's parent node, so the label must have one. Badge and video icon take
    /// turns: the number shows while hints are left, the icon at 0.
    /// </summary>
    private void ShowHints() => (hintText.Text, hintText.Node.Parent!.Active, adIconHint.Active) = ($"{Hints}", Hints > 0, Hints == 0);

    private sealed class BlockReplay : ReplayMemory;
}
