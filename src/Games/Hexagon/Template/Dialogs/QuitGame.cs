namespace Zorvane.Games.Hexagon;

/// <summary>Asks before the app ends, with a promotion if there is one to show.</summary>
internal sealed class QuitGame : Component
{
    public static QuitGame? instance => Singleton.Of<QuitGame>();

    public static void ShowConfirmDialog()
    {
        var type = PromoteController.instance?.GetPromote(PromoteType.QuitGame) is null ? DialogType.QuitGame : DialogType.PromoteQuit;
        DialogController.instance?.ShowDialog(type, DialogShow.REPLACE_CURRENT);
    }

    protected override void OnCreate() => Singleton.Set(this);
}
