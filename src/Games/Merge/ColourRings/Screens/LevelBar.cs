/*
 * Shows progress through a level and raises the stored level number when the bar is full.
 * BeginLevel sets the texts and starts the bar at 0, CalCulateTheLevelProgress runs it up over a
 * second, and Complete opens the level switch screen.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>Turns points into a level. One scene load is one level, so the bar is never emptied and completes only once.</summary>
internal sealed class LevelBar : Component
{
    public const string Label = "Halcyra";

    private const float Full = 100;
    private const float StepPerPoint = 2;

    public required Sprite level_Slider { get; init; }
    public required Label currentlvl_txt { get; init; }
    public required Label nextlvl_txt { get; init; }
    public required Label Title { get; init; }
    public required LevelSwitchScreen levelSwitchScreen { get; init; }

    public bool IsComplete { get; private set; }

    public float Value
    {
        get;
        // A value of 150 is kept as 100 and fills the slider to 1.
        set => level_Slider.Fill = (field = Math.Clamp(value, 0, Full)) / Full;
    }

    public void BeginLevel()
    {
        var level = GameManager.LevelNo;
        (Title.Text, currentlvl_txt.Text, nextlvl_txt.Text, Value) = ($"Level {level}", $"{level:00}", $"{level + 1:00}", 0);
        StaticsForEvents.EventLevelStart(Label, level);
        EventsManager.SendLevelStarted(GameName.Halcyra, GameType.Puzzle, level);
        BigBanner.instance?.bannerBigBannerHide();
    }

    /// <summary>Runs may overlap; each starts from the value that it finds.</summary>
    public void CalCulateTheLevelProgress(int points)
    {
        // 50 points fill an empty bar; the end may pass 100, as Value clamps it.
        var end = Value + StepPerPoint * points;
        Tween.Value(this, Value, end, 1, value => Value = value).Eased(Ease.Linear).OnComplete(() =>
        {
            Value = end;
            // Overlapping runs can each end at 100, and IsComplete lets only the first raise the
            // level. The exact comparison works because Value clamps to Full itself.
            if (Value == Full && !IsComplete)
                Complete();
        });
    }

    private void Complete()
    {
        IsComplete = true;
        var level = ++GameManager.LevelNo;
        StaticsForEvents.EventLevelComplete(Label, level);
        EventsManager.SendLevelFinished(LevelStatus.Win);
        Store.Add("MiniPuzzle6", 1);
        levelSwitchScreen.Show(level);
    }
}
