/*
 * Shows the remaining time as a shrinking ring and a number. The owner passes elapsed time to
 * Advance and can read whole seconds from CounterDown.
 */
namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>The clock of the defence. It is hidden until that begins.</summary>
internal sealed class Countdown
{
    private const int Seconds = 5;

    private readonly Node clock;
    private readonly Sprite CountDownFill;
    private readonly Label CounterValue;

    public Countdown(Node canvas)
    {
        clock = canvas.Sprite(EmojiArt.Stopwatch, new(440, 690), name: "Countdown").Node;
        CountDownFill = clock.Sprite(EmojiArt.StopwatchRing);
        CountDownFill.FillKind = FillKind.Round;
        CounterValue = clock.Label($"{Seconds}", default, 72, Palette.Ink);
        clock.Active = false;
    }

    public int CounterDown { get; private set; } = Seconds;

    public void Advance(float seconds)
    {
        if (!clock.Active)
        {
            clock.Active = true;
            clock.PopIn();
        }
        // The ring itself holds the time. From full, 1.2 seconds leave 0.76, or 3.8 seconds, which
        // rounds up to 4.
        CountDownFill.Fill -= seconds / Seconds;
        var left = (int)MathF.Ceiling(CountDownFill.Fill * Seconds);
        // The number and the punch change once per whole second, however often this is called.
        if (left == CounterDown)
            return;
        (CounterDown, CounterValue.Text) = (left, $"{left}");
        clock.Punch(0.14f);
    }
}
