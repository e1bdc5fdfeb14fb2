namespace Zorvane.Games.Hexagon;

/// <summary>Pulses the opacity of its node, and so of the ghosts below it.</summary>
internal sealed class HintEffect : Component
{
    private const float Faintest = 0.2f;
    private const float Strongest = 0.65f;
    private const float Seconds = 0.6f;

    public void OnUpdate(float value) => Node.Opacity = value;

    protected override void OnStart() => Tween.Value(this, Faintest, Strongest, Seconds, OnUpdate).Eased(Ease.OutExpo).Yoyo();
}
