namespace Zorvane.Games.Hexagon;

internal class ButtonGotoScene : MyButton
{
    public string sceneName { get; init; } = "";
    public bool useScreenFader { get; init; }

    /// <summary>Whether <see cref="keyCode"/> presses it too.</summary>
    public bool useKeyCode { get; init; }

    public string keyCode { get; init; } = "";

    /// <summary>Nor does the key reach it on the way to the hub, where a new scene would start the music again.</summary>
    private static bool IsCovered =>
        DialogController.instance?.IsDialogShowing() == true || LoadingOnHomeBtn.instance is { LoadingPanel.IsActiveInScene: true };

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        CUtils.LoadScene(sceneName, useScreenFader);
    }

    protected override void OnUpdate()
    {
        if (useKeyCode && Keyboard.Pressed(keyCode) && !IsCovered)
            OnButtonClick();
    }
}

internal sealed class ButtonPlay : ButtonGotoScene
{
    public ButtonPlay() => sceneName = SelectWorldScene.Name;
}
