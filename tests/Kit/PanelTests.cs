namespace Zorvane.Tests;

public sealed class PanelTests
{
    /// <summary>
    /// While a panel goes, a tap answers neither its own button nor the one behind it; shown again before it is gone, it stays,
    /// and what was to follow its leaving never comes.
    /// </summary>
    [Fact]
    public void APanelCatchesTapsUntilItIsGoneAndStaysIfShownAgain()
    {
        var (behind, own, left) = (0, 0, 0);
        Panel panel = null!;
        using var player = PlayerChecks.Staging(scene =>
        {
            scene.Canvas.TextButton("Behind", new(0, -100), Palette.Violet, () => behind++);
            panel = new Panel(scene.Canvas, "Test panel", new Vector2(800, 700));
            panel.Card.TextButton("Own", new(0, -100), Palette.Green, () => own++);
            panel.Show();
        });
        player.Wait(0.5f);

        panel.Leave(() => left++);
        player.Tap(Screen.FromTopLeft(new(540, 1060)));
        Assert.Equal((0, 0, true), (behind, own, panel.IsOpen));
        player.Wait(Panel.LeaveSeconds);
        Assert.Equal((0, 1, false), (behind, left, panel.IsOpen));
        player.Click("Behind");
        Assert.Equal(1, behind);

        panel.Show();
        player.Wait(0.5f);
        panel.Leave(() => left++);
        player.Step();
        panel.Show();
        player.Wait(0.5f);
        player.Click("Own");
        Assert.Equal((1, 1, 1, true), (behind, own, left, panel.IsOpen));
    }
}
