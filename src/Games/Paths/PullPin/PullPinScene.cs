/*
 * Wires up the play scene. The manager comes first, because the Hud's buttons and the loader's
 * callback both use it, and the callback stores each level built so that hints can reach it.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

internal static class PullPinScene
{
    public static void Build(Scene scene)
    {
        var manager = scene.Add(new GameManager
        {
            audioManager = scene.Add(new GameAudioManager()),
            playerInput = scene.Add(new PlayerInput(Physics.Mask(Layers.Pin))),
        });
        manager.Hud = new TrilogyHud(
            scene, manager,
            new(GameManager.OnBackPressed, TrilogyGameManager.ReplayLevel, manager.NextLevel, manager.HintActive, manager.SkiplevelReward));
        scene.Add(new LevelLoader(LevelType.PullPin, manager, number => manager.levelManager = PinBuilder.Build(scene, number, manager)));
    }
}
