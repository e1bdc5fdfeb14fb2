using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>Slides repeating layers against the camera, each at its own speed and by less than one repeat.</summary>
internal sealed class BackGroundController(params (Node Layer, float Speed, float RepeatWidth)[] layers) : Component
{
    private float startPosX;

    /// <summary>What is followed, if not the camera.</summary>
    public Node? target { get; init; }

    private float TargetX => (target?.Position ?? Camera.Main.Position).X;

    protected override void OnStart() => startPosX = TargetX;

    protected override void OnUpdate()
    {
        foreach (var (layer, speed, repeatWidth) in layers)
            layer.LocalPosition = layer.LocalPosition.WithX(-((TargetX - startPosX) * speed % 1) * repeatWidth);
    }
}
