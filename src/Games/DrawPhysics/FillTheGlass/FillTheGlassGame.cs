/*
 * Presents the game to the hub and lists its scenes, which FillTheGlassScene fills.
 */
namespace Zorvane.Games.DrawPhysics.FillTheGlass;

public sealed class FillTheGlassGame : Game
{
    public override string Id => "fill-the-glass";
    public override string Title => "Fill the Glass";
    public override Tab Tab => Tab.Draw;
    public override string EventLabel => BrevvoStatic.Label;
    public override Color CardColor => Palette.Sky;
    public override Walkthrough Walkthrough => new FillTheGlassWalkthrough();

    /// <summary>
    /// Level scenes bear the bare number, "1" to "Count", because BrevvoStatic.PlayedLevel parses
    /// the active scene's name and would throw on any other text.
    /// </summary>
    public override IEnumerable<SceneDefinition> Scenes =>
    [
        new("Brevvo", FillTheGlassScene.BuildEntry),
        .. Enumerable.Range(1, GlassLevel.Count)
            .Select(number => new SceneDefinition($"{number}", scene => FillTheGlassScene.Build(scene, number))),
    ];

    protected override void PaintCard(Painter painter) => GlassArt.PaintCard(painter);
}
