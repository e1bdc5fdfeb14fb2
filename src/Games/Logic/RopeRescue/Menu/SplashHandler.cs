namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>The game's own splash, which the hub goes past.</summary>
internal sealed class SplashHandler : Component
{
    private const float Seconds = 9;

    protected override void OnEnable() => After(Seconds, () => Scenes.Load(Scenes.Active.Index + 1));
}
