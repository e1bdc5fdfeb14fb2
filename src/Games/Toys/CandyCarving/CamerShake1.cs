namespace Zorvane.Games.Toys.CandyCarving;

/// <summary>Jolts the camera about its place at the full reach for the whole of the time, and then puts it back.</summary>
internal sealed class CamerShake1 : Component
{
    private Vector2 home;
    private int running;

    /// <summary>The main camera, unless another is given.</summary>
    public Camera? cam_transform { get; set; }

    /// <summary>
    /// The shake runs here, not on the piece that breaks: a piece destroyed within the shake, when another candy is chosen, would
    /// leave the camera off its place. Shakes that overlap share the place that the first one found.
    /// </summary>
    public void Shake(float duration, float magnitude) => Run(Shaking(duration, magnitude));

    private IEnumerable<Wait> Shaking(float duration, float magnitude)
    {
        var camera = cam_transform ??= Camera.Main;
        if (running++ == 0)
            home = camera.Position;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            camera.Position = home + magnitude * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            yield return Wait.Frame;
        }
        if (--running == 0)
            camera.Position = home;
    }
}
