/*
 * Offers the way home or another try when there is no network. The network is checked at the press
 * of the button: if it is reachable, the callback runs and the box closes, and if not, the box
 * stays and a text flies up from the button. Setup returns the shared box without showing it.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>The notice that the device is offline.</summary>
internal sealed class NotiBox : BaseBox
{
    private readonly Button btnRetry;
    private Action? callback;

    public NotiBox(Panel panel) : base(panel)
    {
        panel.Card.Sprite(Emoji.SatelliteAntenna, new(0, 180), 260);
        panel.AddText("Check your connection and try again.", -60, 140);
        panel.Card.IconButton("Home", Icons.Home, new(-272, -280), GameController.OpenLevelList, size: Buttons.Height);
        btnRetry = panel.Card.TextButton("Try again", new(84, -280), Palette.Green, HandleBtnRetry, 512);
    }

    /// <summary>The box keeps the first callback that it is given.</summary>
    public static NotiBox Setup(Action? callback)
    {
        var box = PathTemplates.Shared<NotiBox>(PathTemplates.NOTI_BOX);
        // A null leaves the place free for a later callback. Once one is set, it also survives a
        // successful retry.
        box.callback ??= callback;
        return box;
    }

    private void HandleBtnRetry()
    {
        if (Device.Facts.NetworkReachable)
        {
            callback?.Invoke();
            Close();
            return;
        }
        GameController.Instance?.moneyEffectController.SpawnEffectText_FlyUp_UI(
            btnRetry.Node, btnRetry.Node.Position, "Please connect to the internet to continue!", Palette.White, isSpawnItemPlayer: true);
    }
}
