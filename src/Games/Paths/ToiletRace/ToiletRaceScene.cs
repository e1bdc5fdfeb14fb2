using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

internal static class ToiletRaceScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new SoundManager());
        var manager = scene.Add(new GameManagerFennick());

        // The level is chosen before the menu is created, so that the label names the level that is played.
        manager.Levels = scene.Add(new LevelManagerFennick(number => RaceBuilder.Build(scene, number, manager)));
        var menu = manager.Menu = scene.Add(new MenuManagerFennick(manager) { Loading = new LoadingScreen(scene.Canvas) });
        manager.Hud = new TrilogyHud(scene, manager,
            new(MenuManagerFennick.HomeScene, menu.RestartGame, menu.NextLevel, manager.HintActive, menu.SkipLevel));
        MasterSoundButton.Build(manager.Hud.Controls, new(448, TrilogyHud.SecondRowY));
    }
}
