/*
 * Gives the player five seconds to take the offer to play on. BuildPanel puts the component on the
 * panel's own node, so showing the panel restarts the clock through OnEnable. Running out of time
 * and "No thanks" both end in AnimationEvents.CallLose, while a rewarded video leads to
 * GameManager.ContinuePressed.
 */
namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>The clock of the continue panel. It stands still during any ad, and during the announcement of one.</summary>
internal sealed class ContinueCountdown(Sprite ring, Label digit) : Component
{
    private const float Seconds = 5;

    /// <summary>A network may report the reward a moment after its video has closed.</summary>
    private const float RewardGrace = 1;

    private float left;
    private int shown;

    public static Node BuildPanel(Node canvas)
    {
        var panel = new Panel(canvas, "Jar full!", new Vector2(800, 1000), Palette.Orange);
        var dial = panel.Card.Sprite(PlayArt.Ring, new(0, 190));
        dial.Color = Palette.Ink.WithAlpha(0.12f);
        var ring = dial.Node.Sprite(PlayArt.Ring);
        (ring.Color, ring.FillKind) = (Palette.Coral, FillKind.Round);
        var countdown = panel.Node.Add(new ContinueCountdown(ring, dial.Node.Label("", default, 190, Palette.Ink)));
        panel.AddText("Clear the top of the jar and play on?", -70, 130);

        var button = panel.Card.TextButton("Continue", new(0, -230), Palette.Green, countdown.AwaitReward, 560).WithVideoBadge();
        button.Node.Add(new RewardedVideoAdCaller(() => GameManager.instance?.ContinuePressed()) { isSorbeline = true });
        panel.Card.TextButton("No thanks", new(0, -385), Palette.Violet, AnimationEvents.CallLose, 560);
        return panel.Node;
    }

    protected override void OnEnable()
    {
        left = Seconds;
        Show();
    }

    protected override void OnUpdate()
    {
        if (AdsTimer.timeCompleted)
            return;
        left -= Time.Delta;
        if (left > 0)
            Show();
        else
            AnimationEvents.CallLose();
    }

    /// <summary>
    /// Only ever lengthens the time: with 0.3 seconds left it becomes 1, with 3 left it stays 3.
    /// </summary>
    private void AwaitReward() => left = Math.Max(left, RewardGrace);

    private void Show()
    {
        ring.Fill = left / Seconds;
        // Rounding up shows 5 until 4 seconds are left, and 1 until the very end. The ring moves
        // on each call, but the punch and the tick wait for a new digit.
        var whole = (int)MathF.Ceiling(left);
        if (whole == shown)
            return;
        (shown, digit.Text) = (whole, $"{whole}");
        digit.Node.Punch();
        AudioCaller.instance?.PlayTick();
    }
}
