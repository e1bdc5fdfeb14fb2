/*
 * Queues pointer input and checks what the scene makes of it as frames run. The tests put presses,
 * moves and releases into Launch.Input, call Step to play them, and compare the lines that buttons
 * and hooks left in the Diary of Sandbox. Drag plays a whole gesture, and Pass gives a list time
 * to coast.
 */
namespace Zorvane.Tests;

public sealed class InputTests : Sandbox
{
    private InputQueue Input => Launch.Input;

    [Fact]
    public void AClickWithinOneFrameArrivesAsTwoAndThePointerRestsWhereItWasReleased()
    {
        World.Add(new Hooks { EveryFrame = () => Diary.Add($"{Pointer.Pressed} {Pointer.Held} {Pointer.Released}") });
        Input.Press(0, new(5, 5));
        Input.Release(0, new(5, 5));
        // Comes after the release, so it must not shift the pointer: Position stays (5, 5),
        // although the move was queued before any frame ran.
        Input.Move(0, new(90, 90));
        Step(3);
        Assert.Equal(["True True False", "False False True", "False False False"], Diary);
        Assert.Equal(new(5, 5), Pointer.Position);
    }

    [Fact]
    public void AFingerThatComesDownAgainRightAfterAnInterruptionDoesNotBlockTheQueue()
    {
        Canvas.Child("Button", size: new(400)).Add(new Button(Note("click")));
        // This touch lies outside the button, 200 to each side of the middle, so the one click can
        // come only from the second touch.
        Input.Press(1, new(500, 0));
        Step();
        Input.ReleaseAll();
        Input.Press(1, new(0, 0));
        Input.Release(1, new(0, 0));
        Step(4);
        Assert.Equal(["click"], Diary);
    }

    [Fact]
    public void OnlyTheFrontmostButtonIsClickedAndOnlyWhereItsMaskShowsIt()
    {
        Canvas.Child("Back", size: new(400)).Add(new Button(Note("back")));
        var window = Canvas.Child("Window", size: new(100));
        window.Add(new Mask());
        window.Child("Front", size: new(300)).Add(new Button(Note("front")));
        Drag(new(0, 0), new(0, 0));
        // At x 120 the point is outside the window's mask (50 each way) but inside Front (150) and
        // Back (200), so Back gets it. The third drag ends at 500, off both, and clicks nothing.
        Drag(new(120, 0), new(120, 0));
        Drag(new(120, 0), new(500, 0));
        Assert.Equal(["front", "back"], Diary);
    }

    [Fact]
    public void ADragThatBeginsOnAButtonScrollsTheListOnAndClicksNothing()
    {
        var list = Canvas.Child("List", size: new(600)).Add(new ScrollView { Length = 5000 });
        list.Content.Child("Item", new(0, -300), new(600)).Add(new Button(Note("item")));
        Drag(new(0, 0), new(0, 100));
        var atRelease = list.Offset;
        Pass(3);
        Assert.Empty(Diary);
        Assert.InRange(list.Offset, atRelease + 50, list.MaxOffset);
    }

    [Fact]
    public void APagedListComesToRestOnAPage()
    {
        var list = Canvas.Child("List", size: new(600)).Add(new ScrollView(horizontal: true) { Length = 3000, PageSize = 600 });
        // The drag covers 350 of a 600 page, more than half, so the list settles on page 1 at
        // offset 600.
        Drag(new(200, 0), new(-150, 0));
        Pass(2);
        Assert.Equal((1, 600), (list.Page, list.Offset));
    }

    [Fact]
    public void AFreezeReleasesTheHeldPointerAndNoPressInItReachesTheScene()
    {
        Canvas.Child("Button", size: new(400)).Add(new Button(Note("click")));
        World.Add(new Hooks { EveryFrame = () => Diary.AddRange(Pointer.Pressed ? ["press"] : Pointer.Released ? ["release"] : []) });
        Input.Press(0, default);
        Step(2);

        Launch.Frozen = true;
        Launch.SetPaused(true);
        Step(2);
        Input.Press(0, default);
        Step(2);
        Launch.Frozen = false;
        Input.Release(0, default);
        Step(3);
        Assert.Equal(["press", "release"], Diary);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Input.Press(0, from);
        for (var i = 0; i <= 10; i++)
        {
            // Steps before moving, so the press gets a frame at its own place before the pointer
            // travels.
            Step();
            Input.Move(0, Vector2.Lerp(from, to, i / 10f));
        }
        Input.Release(0, to);
        Step(2);
    }
}
