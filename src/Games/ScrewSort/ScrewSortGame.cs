/*
 * Registers the puzzle with the hub: its id, title, tab, card art, launch hook, scenes and
 * walkthrough. Each scene pairs a name with the static Build method that fills it.
 */
namespace Zorvane.Games.ScrewSort;

public sealed class ScrewSortGame : Game
{
    public override string Id => "screw-sort";
    public override string Title => "Screw Sort";
    public override Tab Tab => Tab.Puzzle;
    public override string EventLabel => "Nuvrane";
    public override Color CardColor => Palette.Sky.Shade(0.3f);
    public override Walkthrough Walkthrough => new ScrewSortWalkthrough();

    /// <summary>
    /// Two names share ScrewSortScene.Build, so loading either one opens a level. A scene must be
    /// listed here to be loaded by its name.
    /// </summary>
    public override IEnumerable<SceneDefinition> Scenes =>
    [
        new(ScrewSortScene.Name, ScrewSortScene.Build),
        new(SceneName.GAME_PLAY, ScrewSortScene.Build),
        new(SceneName.LOADING_SCENE, StartLoading.Build),
        new(PopupsScene.Name, PopupsScene.Build),
        new(EffectsScene.Name, EffectsScene.Build),
        new(SceneName.HOME_SCENE, HomeScreenScene.Build),
        new(ComboScene.Name, ComboScene.Build),
        new(StackedTilesScene.Name, StackedTilesScene.Build),
        new(PickThreeScene.Name, PickThreeScene.Build),
        new(TextsScene.Name, TextsScene.Build),
    ];

    public override void OnLaunch() => ApplicationStart.OnStartBeforeSceneLoad();

    protected override void PaintCard(Painter painter) => WorkshopArt.PaintCard(painter);
}
