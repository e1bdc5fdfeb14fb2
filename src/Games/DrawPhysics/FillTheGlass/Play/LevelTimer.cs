/*
 * Counts frame time while it is active and, at endTime, resets itself and raises
 * OnTimerCompleteAction. It begins inactive, so nothing is counted until ResumeTimer is called.
 */
namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>A timer that can be paused, and that stops and resets itself when it runs out.</summary>
internal sealed class LevelTimer : Component
{
    public event Action? OnTimerCompleteAction;

    public bool disableAfterCompletion { get; init; }
    public float endTime { get; set; } = 3;
    public float currentTime { get; private set; }
    public bool isTimerActive { get; private set; }

    public void PauseTimer() => isTimerActive = false;

    public void ResumeTimer() => isTimerActive = true;

    public void ResetCurrentTime() => currentTime = 0;

    public void CompleteResetAndStop() => (isTimerActive, currentTime) = (false, 0);

    protected override void OnUpdate()
    {
        if (!isTimerActive || (currentTime += Time.Delta) < endTime)
            return;
        // The reset comes before the event, so that a handler which calls ResumeTimer starts a new
        // run from zero instead of having it wiped.
        CompleteResetAndStop();
        OnTimerCompleteAction?.Invoke();
        Enabled = !disableAfterCompletion;
    }
}
