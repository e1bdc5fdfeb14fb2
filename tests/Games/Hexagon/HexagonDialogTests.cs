/*
 * Checks how dialogs stack, close, answer and switch tabs on a staged scene that holds just a
 * controller. Show opens a dialog and waits for it to settle, after which the tests read the
 * visible dialogs or press buttons. The controller is a static instance, so it belongs to the
 * player that the current test created.
 */
using Zorvane.Games.Hexagon;

namespace Zorvane.Tests;

public sealed class HexagonDialogTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one gets its own scene, which Dispose
    /// ends.
    /// </summary>
    private readonly Player player = PlayerChecks.Staging(scene => SceneParts.AddController(scene, new BaseController()));

    private static DialogController Dialogs => DialogController.instance!;
    private static IEnumerable<DialogType> Visible => Scenes.FindAll<Dialog>().Select(dialog => dialog.dialogType);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// STACK hides Pause under Ok and brings it back after the key. OVER_CURRENT shows both, and
    /// one key press ends both.
    /// </summary>
    [Theory]
    [InlineData(nameof(DialogShow.DONT_SHOW_IF_OTHERS_SHOWING), "Pause", "")]
    [InlineData(nameof(DialogShow.REPLACE_CURRENT), "Ok", "")]
    [InlineData(nameof(DialogShow.STACK), "Ok", "Pause")]
    [InlineData(nameof(DialogShow.OVER_CURRENT), "Pause Ok", "")]
    public void TheOptionDecidesWhatIsSeenBeforeAndAfterTheBackKey(string option, string before, string after)
    {
        var lastClosed = 0;
        Dialogs.onDialogsClosed += () => lastClosed++;
        Show(DialogType.Pause);
        Show(DialogType.Ok, Enum.Parse<DialogShow>(option));
        Assert.Equal(before, string.Join(' ', Visible));

        player.PressKey("Escape");
        // Closing takes time, so the dialog still counts as showing right after the key. The state
        // after it is read one second later.
        Assert.True(Dialogs.IsDialogShowing());
        player.Wait(1);
        // The closed event must fire once if nothing is left and not at all if Pause returns. A
        // null hit shows that nothing still blocks the screen.
        Assert.Equal((after, after == "" ? 1 : 0, after == ""),
            (string.Join(' ', Visible), lastClosed, Interface.HitAt(new(0, 900)) is null));
    }

    [Fact]
    public void AnAnswerCountsOnceAndAnEmptySlotShowsNothing()
    {
        Show(DialogType.Settings);
        Assert.False(Dialogs.IsDialogShowing());

        var answers = 0;
        Dialogs.ShowOkDialog("Hello", "A word", () => answers++, DialogShow.STACK);
        player.Wait(0.5f);
        Assert.True(player.Sees("Hello") && player.Sees("A word"));
        // The point is kept, because the second tap must land on the same place while the dialog
        // may already be closing.
        var ok = Interface.CentreOf(Scenes.Find("OK")!);
        player.Tap(ok);
        player.Tap(ok);
        Assert.Equal(1, answers);
    }

    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    public void OnlyYesQuitsOrReplays(string answer)
    {
        Show(DialogType.QuitGame);
        player.Click(answer);
        Assert.Equal(answer == "Yes", player.Launch.QuitRequested);

        player.OpenScene(HexagonScene.Name);
        var scene = Scenes.Active;
        scene.Canvas.TextButton("Again", default, Palette.Sky, null).Node.Add(new ButtonReplay { showConfirmDialog = true });
        player.Click("Again");
        player.Click(answer);
        // The replay replaces the active scene object, so comparing references tells a real reload
        // from a dialog that merely closed.
        Assert.Equal(answer == "Yes", scene != Scenes.Active);
    }

    [Fact]
    public void ATabDialogShowsOneContentAtATime()
    {
        var panel = new Panel(Dialogs.Node, "Tabs", new Vector2(800));
        Node[] contents = [panel.Card.Child("First content"), panel.Card.Child("Second content", active: false)];
        Button[] tabs = [panel.Card.TextButton("One", new(-200, 0), Palette.Sky, null),
            panel.Card.TextButton("Two", new(200, 0), Palette.Sky, null)];
        var dialog = DialogTemplates.Attach(panel, new TabDialog { tabButtons = [tabs[0].Node, tabs[1].Node], tabContents = contents });
        // The tabs are wired by hand here, and only the second is needed, since the first content
        // starts out active.
        tabs[1].Clicked += () => dialog.SetCurrentTab(1);
        Dialogs.ShowDialog(dialog, DialogShow.REPLACE_CURRENT);
        player.Click("Two");
        Assert.Equal([false, true], contents.Select(content => content.Active));
    }

    private void Show(DialogType type, DialogShow option = default)
    {
        Dialogs.ShowDialog(type, option);
        // Gives the opening dialog time to finish, so that a test does not press buttons that are
        // still moving.
        player.Wait(0.6f);
    }
}
