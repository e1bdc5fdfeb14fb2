namespace Zorvane.Games.Toys.Frame;

internal static class ToyScene
{
    /// <summary>A toy's own sounds are the point of it, so its tune stays well below them.</summary>
    private const float MusicVolume = 0.65f;

    /// <summary>The top bar, whose Home leads to the scene's controller, and the toy's tune.</summary>
    public static TopBar ToyFrame(this Scene scene, string? title, Sound music)
    {
        scene.Add(new AudioSource(music) { Loop = true, Volume = MusicVolume, PlayOnEnable = !StaticsForEvents.isMusicOnOff });
        return new TopBar(scene.Canvas, title, () => Scenes.Find<ToyController>()!.Home());
    }

    /// <summary>Taps a locked item, sits through its video and gives it time to arrive.</summary>
    public static void UnlockItem(this IPlayer player, int item, float seconds = 2)
    {
        player.Click(ItemBar.ButtonName(item));
        player.WatchVideo();
        player.Wait(seconds);
    }
}
