/*
 * Polls the network and opens or dismisses one dialog to match. The flag isNoNetwrokDialogueOpen
 * keeps a poll from opening the dialog twice and a tap from dismissing it twice. The OK button and
 * the poll share the same closing method.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>Covers the screen with a dialog for as long as the network cannot be reached.</summary>
internal sealed class InternetConnectivityCheck(Panel NoNetworkDialogue) : Component
{
    private const float PollSeconds = 3;

    private bool isNoNetwrokDialogueOpen;

    public static void AddTo(Scene scene)
    {
        var panel = new Panel(scene.Canvas, "No connection", new Vector2(820, 800), Palette.Coral);
        // One above the settings dialog, so this one covers it when both are open.
        panel.Node.Order = AppFrame.DialogOrder + 1;
        var check = scene.Add(new InternetConnectivityCheck(panel));
        panel.Card.Sprite(Emoji.SatelliteAntenna, new(0, 170), 220);
        panel.AddText("Please check your network and try again.", -50, 160);
        panel.Card.IconButton("Home", Icons.Home, new(-272, -260), LoadingOnHomeBtn.GoHome, size: Buttons.Height);
        panel.Card.TextButton("OK", new(84, -260), Palette.Green, check.OnClickOKtoCheckConnection, 512);
    }

    public void OnClickOKtoCheckConnection()
    {
        // While the network is still unreachable, OK does nothing and the dialog stays.
        if (!Device.Facts.NetworkReachable || !isNoNetwrokDialogueOpen)
            return;
        isNoNetwrokDialogueOpen = false;
        AppFrame.Dismiss(NoNetworkDialogue);
    }

    protected override void OnStart() => Every(PollSeconds, CheckForConnectivity);

    private void CheckForConnectivity()
    {
        // Only unreachable and closed goes on to open the dialog. Of the other cases, the call
        // below acts just on reachable and open.
        if (Device.Facts.NetworkReachable || isNoNetwrokDialogueOpen)
        {
            OnClickOKtoCheckConnection();
            return;
        }
        Log.Write("OPEN");
        isNoNetwrokDialogueOpen = true;
        NoNetworkDialogue.Show();
        var card = NoNetworkDialogue.Card;
        // Stops a tween still running on the card, such as the shrink of Dismiss, which would
        // compete with this swell.
        card.KillTweens();
        Tween.Sequence(card).Then(card.ScaleTo(1.2f, 0.25f)).Then(card.ScaleTo(1, 0.25f));
    }
}
