using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>A loading screen that waits a moment and goes on to a scene.</summary>
internal sealed class FlashScene(LoadingScreen loading, string sceneLoad, float delay = 1) : Component
{
    protected override void OnStart()
    {
        (Time.TargetFrameRate, loading.Node.Active) = (60, true);
        After(delay, () => loading.LoadAsynchronously(sceneLoad));
    }
}
