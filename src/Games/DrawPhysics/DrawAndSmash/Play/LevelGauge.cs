/*
 * Builds the tip and a hidden clock at the start, then fills the bar each frame with the share of
 * time left and reveals the clock once the level counts.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>Shows the level's advice below the top bar, and the time that is left once the timer counts.</summary>
internal sealed class LevelGauge(KrenwickLevelManager level, Node ui, string tip) : Component
{
    private const float Y = 752;

    private Node advice = null!;
    private Node clock = null!;
    private Sprite bar = null!;
    private float fullTime;

    protected override void OnStart()
    {
        // The starting time is the full bar: 2 seconds left of 5 give a fill of 0.4.
        fullTime = level.totalLevelTime;
        var plate = Skin.Flat(Palette.Paper.WithAlpha(0.92f), new(Painter.TextWidth(tip, 40) + 70, 66));
        // A timer that waits for the line lets the clock replace the tip in the same place;
        // otherwise the tip sits 76 lower and both can show.
        advice = ui.Sprite(plate, new(0, level.useAfterLineDrawn ? Y : Y - 76), name: "Advice").Node;
        advice.Label(tip, default, 40, Palette.Ink);
        advice.Active = tip != "";

        clock = ui.Child("Clock", new(0, Y), active: false);
        bar = clock.Bar(default, new(420, 32), level.useReverseLogic ? Palette.Green : Palette.Sun, Palette.Ink.WithAlpha(0.45f));
        clock.Sprite(Emoji.Stopwatch, new(-225, 4), 76);
    }

    protected override void OnUpdate()
    {
        bar.Fill = level.totalLevelTime / fullTime;
        if (clock.Active || !level.IsCounting)
            return;
        (clock.Active, advice.Active) = (true, advice.Active && !level.useAfterLineDrawn);
        clock.PopIn();
    }
}
