/*
 * Shakes the main camera by placing it at random offsets around the position it had at start, then
 * puts it back there.
 */
namespace Zorvane.Games.Merge.ColourRings;

internal sealed class CameraController : Component
{
    private const float shakeDuration = 0.1f;
    private const float decreaseFactor = 0.3f;

    private Vector2 originalPos;

    public float shakeAmount { get; init; } = 0.2f;

    public void ShakeCamera() => Run(Shake());

    protected override void OnStart() => originalPos = Camera.Main.Position;

    private IEnumerable<Wait> Shake()
    {
        // The countdown runs at 0.3 of real time, so a shake lasts about a third of a second (0.1
        // / 0.3), not 0.1. Offsets are taken from originalPos, so they never add up to a drift.
        for (var currentShakeDuration = shakeDuration; currentShakeDuration > 0; currentShakeDuration -= Time.Delta * decreaseFactor)
        {
            Camera.Main.Position = originalPos + Rng.InsideCircle(shakeAmount);
            yield return Wait.Frame;
        }
        Camera.Main.Position = originalPos;
    }
}
