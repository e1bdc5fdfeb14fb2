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

    protected override void PaintCard(Painter painter) => HexagonArt.PaintCard(painter);
}
