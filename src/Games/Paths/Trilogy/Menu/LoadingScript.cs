namespace Zorvane.Games.Paths.Trilogy;

/// <summary>Fills a bar at an even rate, then hides its node.</summary>
internal sealed class LoadingScript(Sprite bar, float fillRate) : Component
{
    protected override void OnEnable() => bar.Fill = 0;

    protected override void OnUpdate()
    {
        bar.Fill += fillRate * Time.Delta;
        Node.Active = bar.Fill < 1;
    }
}
