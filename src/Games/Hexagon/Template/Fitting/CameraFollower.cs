namespace Zorvane.Games.Hexagon;

/// <summary>Lays things out from the fitted camera: at its start, at every refit, and for each new scene that it lives to see.</summary>
internal abstract class CameraFollower : Component
{
    private UICamera? followed;

    protected abstract void Fit(UICamera camera);

    protected override void OnStart()
    {
        Scenes.Stage.Loaded += Follow;
        Follow(Scenes.Active);
    }

    protected override void OnDestroy()
    {
        Scenes.Stage.Loaded -= Follow;
        followed?.onScreenSizeChanged -= Refresh;
    }

    protected void Refresh()
    {
        if (UICamera.instance is { } camera)
            Fit(camera);
    }

    private void Follow(Scene scene)
    {
        followed?.onScreenSizeChanged -= Refresh;
        followed = UICamera.instance;
        followed?.onScreenSizeChanged += Refresh;
        Refresh();
    }
}
