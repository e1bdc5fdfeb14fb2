/*
 * Assembles the menu scene: backdrop, audio, top bar, rooms, coin counter, locks and loading bar.
 * MenuManager receives the rooms and the counter, so these are made before it, and the buttons
 * that call it are made after. RemoteConfigManager adds the game buttons later under its own node,
 * while BuildLock puts a lock at the place of the second and third. RouteClicks comes last, once
 * the canvas has its buttons.
 */
namespace Zorvane.Games.Paths.Trilogy;

internal static class MenuScene
{
    public const string Name = "Menu";

    public static void Build(Scene scene) => Build(scene, forwards: true);

    public static void Build(Scene scene, bool forwards)
    {
        var canvas = scene.Canvas;
        scene.Backdrop(nameof(MenuScene), painter => painter.Gradient(Palette.Sky, Palette.Violet));
        scene.Add(new SceneLoader());
        scene.Add(new TrilogyAudio(TrilogySounds.MenuMusic));
        var bar = new TopBar(canvas, null, LoadingOnHomeBtn.GoHome);
        bar.AddLeft("Shop", Icons.Shop, ShopPanel.Build(canvas).Show, Palette.Pink);
        bar.AddRight("Settings", Icons.Settings, SettingsManager.Build(canvas).Show, Palette.Orange);

        Node[] rooms = [canvas.Sprite(ShopArt.Bathroom, new(0, 400), 720, "Bathroom").Node,
            canvas.Sprite(ShopArt.Showroom, new(0, 400), name: "Showroom").Node];
        // MenuManager starts at index 0, so just the first room may be visible here.
        rooms[1].Active = false;
        var menu = scene.Add(new MenuManager
        {
            rooms = rooms,
            toiletPoints = canvas.Counter(Emoji.Coin, "", new(0, TopBar.Y)),
            Forwards = forwards,
        });
        canvas.IconButton("Previous room", Icons.Left, new(-450, 400), menu.PreviousRoom);
        canvas.IconButton("Next room", Icons.Right, new(450, 400), menu.NextRoom);
        canvas.TextButton("+150", new(0, -760), Palette.Sun,
            canvas.Add(new ToiletRewardedVideoAdCaller(menu.Give150Points)).WatchRewardedVideo).WithVideoBadge();

        scene.Add(new RemoteConfigManager(canvas.Child("Games")));
        BuildLock(canvas, 1, Unlocks.SecondGameAt);
        BuildLock(canvas, 2, Unlocks.ThirdGameAt);
        canvas.Add(new AlertPopup(new Panel(canvas, "New game", new Vector2(800, 400))));
        var loading = canvas.Bar(new(0, -900), new(600, 32), Palette.Green);
        // The script goes on the bar's parent because it hides its own node. At 0.5 a second the
        // bar is full after two seconds, the same delay that RemoteConfigManager waits before
        // laying out the games.
        loading.Node.Parent!.Add(new LoadingScript(loading, fillRate: 0.5f));
        TrilogyHud.RouteClicks(canvas);
    }

    private static void BuildLock(Node canvas, int slot, int level)
    {
        // Shares place and width with the game button of the same slot: slot 1 is at y = -120 -
        // 180 = -300, slot 2 at -480.
        var button = canvas.TextButton($"Level {level}", RemoteConfigManager.PlaceOf(slot), Palette.Steel, null,
            RemoteConfigManager.ButtonWidth, Icons.Lock);
        // Declared first because the callback captures the variable itself; it is read when the
        // video has been watched, and by then the component is assigned.
        ToiletRewardedVideoAdCaller gate = null!;
        gate = button.Node.Add(new ToiletRewardedVideoAdCaller(() => gate.TurnGameobjectOff()) { gameIndex = slot, unlockLevel = level });
        button.WithVideoBadge().Clicked += gate.WatchRewardedVideo;
        button.Node.Add(new Hooks { Starting = gate.CheckProgress });
    }
}
