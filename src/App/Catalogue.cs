/*
 * Builds, once per process, the list of games and from it the list of scenes that a launch can
 * open. Launcher hands both to each launch, calls OnLaunch on the games and loads the first scene
 * unless it is given another; CommandLine looks a scene up here by name. The initialisers run from
 * top to bottom, and the scene list reads the two lists above it, so it must stay below them.
 */
namespace Zorvane.App;

/// <summary>Every game, in the order of its card within its tab.</summary>
public static class Catalogue
{
    /// <summary>
    /// One instance of each game serves every launch in the process, the rehearsal on another
    /// thread included, so state kept in a game object is shared between them. Launcher also
    /// gathers the resource assemblies from the types of these objects.
    /// </summary>
    public static IReadOnlyList<Game> Games { get; } =
    [
        new Zorvane.Games.DrawPhysics.FillTheGlass.FillTheGlassGame(),
        new Zorvane.Games.DrawPhysics.ProtectTheEmoji.ProtectTheEmojiGame(),
        new Zorvane.Games.DrawPhysics.DrawAndSmash.DrawAndSmashGame(),
        new Zorvane.Games.DrawPhysics.SaveTheBall.SaveTheBallGame(),
        new Zorvane.Games.DrawPhysics.MissingPart.MissingPartGame(),
        new Zorvane.Games.Paths.DrawBridge.DrawBridgeGame(),
        new Zorvane.Games.Paths.ToiletRace.ToiletRaceGame(),
        new Zorvane.Games.Paths.Thief.ThiefGame(),
        new Zorvane.Games.Paths.Parking.ParkingGame(),
        new Zorvane.Games.Logic.OneLine.OneLineGame(),
        new Zorvane.Games.Logic.DotConnect.DotConnectGame(),
        new Zorvane.Games.Logic.FlowConnect.FlowConnectGame(),
        new Zorvane.Games.ScrewSort.ScrewSortGame(),
        new Zorvane.Games.Logic.WaterSort.WaterSortGame(),
        new Zorvane.Games.Logic.WoodScrews.WoodScrewsGame(),
        new Zorvane.Games.Paths.PullPin.PullPinGame(),
        new Zorvane.Games.Logic.RopeRescue.RopeRescueGame(),
        new Zorvane.Games.Logic.BlockGrid.BlockGridGame(),
        new Zorvane.Games.Logic.BlockFill.BlockFillGame(),
        new Zorvane.Games.Hexagon.HexagonGame(),
        new Zorvane.Games.Merge.ColourRings.ColourRingsGame(),
        new Zorvane.Games.Merge.EmojiMix.EmojiMixGame(),
        new Zorvane.Games.Numbers.CrossSum.CrossSumGame(),
        new Zorvane.Games.Numbers.FillNumber.FillNumberGame(),
        new Zorvane.Games.Merge.FruitMerge.FruitMergeGame(),
        new Zorvane.Games.Arcade.KnifeThrow.KnifeThrowGame(),
        new Zorvane.Games.Arcade.Snake.SnakeGame(),
        new Zorvane.Games.Arcade.Billiard.BilliardGame(),
        new Zorvane.Games.Arcade.Ludo.LudoGame(),
        new Zorvane.Games.Arcade.FourInARow.FourInARowGame(),
        new Zorvane.Games.Arcade.TicTacToe.TicTacToeGame(),
        new Zorvane.Games.Arcade.TableTennis.TableTennisGame(),
        new Zorvane.Games.Logic.NumberSlide.NumberSlideGame(),
        new Zorvane.Games.Numbers.MergeNumber.MergeNumberGame(),
        new Zorvane.Games.Numbers.NumberFall.NumberFallGame(),
        new Zorvane.Games.Toys.Sequins.SequinsGame(),
        new Zorvane.Games.Toys.SoapCutting.SoapCuttingGame(),
        new Zorvane.Games.Toys.CrocodileTeeth.CrocodileTeethGame(),
        new Zorvane.Games.Toys.VegetableCutting.VegetableCuttingGame(),
        new Zorvane.Games.Toys.GunSounds.GunSoundsGame(),
        new Zorvane.Games.Toys.Typing.KeyboardGame(),
        new Zorvane.Games.Toys.PopIt.PopItGame(),
        new Zorvane.Games.Toys.CandyCarving.CandyCarvingGame(),
        new Zorvane.Games.Toys.CandyBreak.CandyBreakGame(),
    ];

    /// <summary>Scenes without a card, which open only by name.</summary>
    public static IReadOnlyList<SceneDefinition> SideScenes { get; } =
    [
        .. Zorvane.Games.Numbers.NumbersSideScenes.All,
    ];

    /// <summary>
    /// The splash scene must stay first, since Launcher loads entry 0 when it is given no scene. A
    /// game's scene enters as a copy whose Group is the game's Id; the other scenes keep the Group
    /// they were made with. Should two entries share a name, CommandLine finds the earlier one, so
    /// a game's scene would win over a side scene.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(SplashScene.Name, SplashScene.Build),
        new(HubScene.Name, HubScene.Build),
        .. Games.SelectMany(game => game.Scenes.Select(scene => scene with { Group = game.Id })),
        .. SideScenes,
    ];
}
