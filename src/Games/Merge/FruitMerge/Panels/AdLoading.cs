namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>
/// A 3-2-1 panel that repeats for as long as <see cref="time"/> is 3 or less. The play scene uses the shell's countdown instead.
/// </summary>
internal sealed class AdLoading(Node timerePanel, Label timertxt) : Component
{
    private const int FirstDigit = 3;
    private const float DigitSeconds = 0.85f;

    private bool isTimeroff;

    public float time { get; set; } = 60;

    protected override void OnUpdate()
    {
        if (!isTimeroff && time <= FirstDigit)
            Run(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        (isTimeroff, timerePanel.Active) = (true, true);
        for (var digit = FirstDigit; digit > 0; digit--)
        {
            timertxt.Text = $"{digit:00}";
            yield return Wait.Seconds(DigitSeconds);
        }
        (timertxt.Text, timerePanel.Active, isTimeroff) = ("00", false, false);
    }
}
