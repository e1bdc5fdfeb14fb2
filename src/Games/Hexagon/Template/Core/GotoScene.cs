namespace Zorvane.Games.Hexagon;

/// <summary>Changes the scene on request, or on a key while no dialog is showing.</summary>
internal class GotoScene(string sceneName) : Component
{
    public bool useScreenFader { get; init; }
    public bool useKeyCode { get; init; }
    public string keyCode { get; init; } = "";

    public virtual void LoadScene() => CUtils.LoadScene(sceneName, useScreenFader);

    protected override void OnUpdate()
    {
        if (useKeyCode && Keyboard.Pressed(keyCode) && DialogController.instance?.IsDialogShowing() != true)
            LoadScene();
    }
}
