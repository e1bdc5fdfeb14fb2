namespace Zorvane.Games.Toys.CrocodileTeeth;

/// <summary>Lets a camera stagger about in small random steps, and then puts it back.</summary>
internal sealed class CamerShake(Camera mainCamera) : Component
{
    private const float StepSeconds = 0.005f;

    private Vector2 cameraInitialPosition;

    /// <summary>The longest step along each axis.</summary>
    public float shakeMagnetude { get; init; } = 0.05f;

    public float shakeTime { get; init; } = 0.5f;

    public void ShakeIt()
    {
        cameraInitialPosition = mainCamera.Position;
        StartCameraShaking();
        Every(StepSeconds, StartCameraShaking);
        After(shakeTime, StopCameraShaking);
    }

    public void StartCameraShaking() => mainCamera.Position += shakeMagnetude * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));

    public void StopCameraShaking()
    {
        Cancel(StartCameraShaking);
        mainCamera.Position = cameraInitialPosition;
    }
}
