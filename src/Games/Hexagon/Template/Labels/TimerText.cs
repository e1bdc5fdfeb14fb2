namespace Zorvane.Games.Hexagon;

/// <summary>Counts seconds up or down in its node's label.</summary>
internal sealed class TimerText(int timeValue = 0) : Component
{
    private Routine? ticker;

    public bool countUp { get; init; }
    public bool runOnStart { get; init; }
    public bool showHour { get; init; }
    public bool showMinute { get; init; } = true;
    public bool showSecond { get; init; } = true;

    /// <summary>Raised one second after the label has shown 0.</summary>
    public Action? onCountDownComplete { get; set; }

    public bool isRunning { get; private set; }

    /// <summary>A ticker that was stopped less than a second ago is still waiting, and simply goes on.</summary>
    public void Run()
    {
        isRunning = true;
        if (ticker is not { IsRunning: true })
            ticker = Run(Tick());
    }

    /// <summary>The tick that is already waiting still takes its step.</summary>
    public void Stop() => isRunning = false;

    public void SetTime(int value)
    {
        timeValue = Math.Max(0, value);
        UpdateText();
    }

    public void AddTime(int value)
    {
        timeValue += value;
        UpdateText();
    }

    public void UpdateText()
    {
        var hours = showHour && showMinute;
        Node.SetText(CExtension.TimeText(timeValue, hours, seconds: showSecond || !hours));
    }

    protected override void OnStart()
    {
        UpdateText();
        if (runOnStart)
            Run();
    }

    private IEnumerable<Wait> Tick()
    {
        while (isRunning)
        {
            UpdateText();
            yield return Wait.Seconds(1);
            if (countUp || timeValue > 0)
            {
                timeValue += countUp ? 1 : -1;
                continue;
            }
            isRunning = false;
            onCountDownComplete?.Invoke();
        }
    }
}
