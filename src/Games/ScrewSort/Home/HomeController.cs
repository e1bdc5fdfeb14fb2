/*
 * Starts the home screen by passing its own start on to HomeScene.Init.
 */
namespace Zorvane.Games.ScrewSort;

internal sealed class HomeController : Singleton<HomeController>
{
    public required HomeScene homeScene { get; init; }

    protected override void OnStart() => homeScene.Init();
}
