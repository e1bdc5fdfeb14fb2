/*
 * Enlarges the camera's size frame by frame in a coroutine until both posts lie within the view's
 * sides. Their positions are read once, in Init.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>Widens the view, faster and faster, until two markers are in it.</summary>
internal sealed class CameraScale : Component
{
    private const float Speed = 0.01f;

    public required Node transformLeftPost { get; init; }
    public required Node transformRightPost { get; init; }

    public void Init() => Run(FixScrean(transformLeftPost.Position, transformRightPost.Position));

    private static IEnumerable<Wait> FixScrean(Vector2 left, Vector2 right)
    {
        var (cam, step) = (Camera.Main, Speed);
        while (left.X < cam.View.Left || right.X > cam.View.Right)
        {
            // The step grows by 0.001 a frame while the left post is outside, and by 0.005 once
            // only the right one is.
            var gain = left.X < cam.View.Left ? 0.001f : 0.005f;
            cam.Size += step * Time.Frames;
            step += gain * Time.Frames;
            yield return Wait.Frame;
        }
        Log.Write("DONE");
    }
}
