using Zorvane.Games.Paths.Thief;

namespace Zorvane.Tests.Thief;

/// <summary>What the thief game's tests share.</summary>
internal static class Heists
{
    public const string Id = "thief";

    /// <summary>Where the hand lies at the start of an <see cref="Empty"/> level, and where its loot is.</summary>
    public static readonly Vector2 Start = new(0, -5), Loot = new(0, 5);

    public static ThiefLevel Empty => new("", Place.Home, new(0, -6.2f), "emoji:key", [Start, Loot], [], []);
    public static GameManager Manager => GameManager.instance!;
    public static ThiefLevel Plan => Manager.levelControl!.Plan;
    public static RopeWrapController Rope => Scenes.Find<RopeWrapController>()!;

    /// <summary>The play scene, with a level of the test's own.</summary>
    public static Player Playing(ThiefLevel level)
    {
        var player = PlayerChecks.Staging(scene => ThiefScene.Build(scene, _ => level), ThiefScene.Name);
        ThiefWalkthrough.AwaitLevel(player);
        return player;
    }

    public static Player Among(params Prop[] props) => Playing(Empty with { Props = props });

    /// <summary>Drags the hand from where it is through the points, and lets go.</summary>
    public static void Reach(this Player player, params Vector2[] path)
    {
        ThiefWalkthrough.Lead(player, [Rope.player.Position, .. path]);
        player.Release();
    }

    public static void GoOn(this Player player, string button)
    {
        player.Click(button);
        ThiefWalkthrough.AwaitLevel(player);
    }

    public static void Enter(this Player player)
    {
        player.Open(Id);
        ThiefWalkthrough.AwaitLevel(player);
    }
}
