namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>
/// Keeps a panel's buttons from answering for a moment after it shows. A throw is a tap anywhere, so taps that were meant
/// for the last knife would otherwise land on the panel that the miss brings up, and buy a video or end the run unasked.
/// </summary>
internal sealed class SlowToArm : Component
{
    public const float Seconds = 1;

    private Routine? arming;

    protected override void OnEnable()
    {
        SetInteractable(false);
        arming?.Stop();
        arming = After(Seconds, () => SetInteractable(true));
    }

    private void SetInteractable(bool on)
    {
        foreach (var button in Node.GetAll<Button>(includeInactive: true))
            button.Interactable = on;
    }
}
