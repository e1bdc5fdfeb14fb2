/*
 * Describes the game to its host: its identity and card, the scenes by name with the methods that
 * build them, and a walkthrough that can play it.
 */
namespace Zorvane.Games.Hexagon;

public sealed class HexagonGame : Game
{
    public override string Id => "hexagon";
    public override string Title => "Hexagon Fit";
    public override Tab Tab => Tab.Puzzle;
    public override string EventLabel => MainController.Label;
    public override Color CardColor => Palette.Teal;
    public override Walkthrough Walkthrough => new HexagonWalkthrough();

    public override IEnumerable<SceneDefinition> Scenes =>
    [
        new(HexagonScene.Name, HexagonScene.Build),
        new(SelectWorldScene.Name, SelectWorldScene.Build),
        new(SelectLevelScene.Name, SelectLevelScene.Build),
        new(MakeLevelScene.Name, MakeLevelScene.Build),
        new(FriendsScene.Name, FriendsScene.Build),
    ];

    /// <summary>A level that cannot be built is passed over, so that the next visit opens the one after it.</summary>
    public override void OnSceneFailed(string scene)
    {
        // A failure in another scene leaves the stored level alone. The world is not written here,
        // so this moves on within the stored world.
        if (scene == HexagonScene.Name)
            GameState.StoredLevel = MainController.Following(GameState.StoredLevel);
    }

    protected override void PaintCard(Painter painter) => HexagonArt.PaintCard(painter);
}
