/*
 * Sets the target frame rate, then at once loads the scene it was given.
 */
namespace Zorvane.Games.DrawPhysics.MissingPart;

internal sealed class SplashController(string sceneToLoad) : Component
{
    protected override void OnStart()
    {
        Time.TargetFrameRate = 60;
        Scenes.Load(sceneToLoad);
    }
}
