/*
 * Registers itself, caps the frame rate at 60, and runs the game's setup only if it is not yet
 * done.
 */
namespace Zorvane.Games.Hexagon;

internal sealed class FirstSceneController : Component
{
    public static FirstSceneController? instance => Singleton.Of<FirstSceneController>();

    protected override void OnCreate()
    {
        Singleton.Set(this);
        Time.TargetFrameRate = 60;
        if (!CUtils.IsGameInitialzied())
            CUtils.SetInitGame();
    }
}
