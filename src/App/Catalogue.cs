namespace Zorvane.App;

/// <summary>Every game, in the order of its card within its tab.</summary>
public static class Catalogue
{
    public static IReadOnlyList<Game> Games { get; } =
    [
        new Zorvane.Games.DrawPhysics.FillTheGlass.FillTheGlassGame(),
        new Zorvane.Games.DrawPhysics.DrawAndSmash.DrawAndSmashGame(),
        new Zorvane.Games.DrawPhysics.MissingPart.MissingPartGame(),
        new Zorvane.Games.Logic.WaterSort.WaterSortGame(),
        new Zorvane.Games.Logic.RopeRescue.RopeRescueGame(),
    ];

    /// <summary>Scenes without a card, which open only by name.</summary>
    public static IReadOnlyList<SceneDefinition> SideScenes { get; } =
    [
    ];

    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(SplashScene.Name, SplashScene.Build),
        new(HubScene.Name, HubScene.Build),
        .. Games.SelectMany(game => game.Scenes.Select(scene => scene with { Group = game.Id })),
        .. SideScenes,
    ];
}
