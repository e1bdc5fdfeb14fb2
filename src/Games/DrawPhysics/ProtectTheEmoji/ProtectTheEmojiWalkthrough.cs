namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

internal sealed class ProtectTheEmojiWalkthrough : Walkthrough
{
    /// <summary>World units a second.</summary>
    private const float Pace = 6;

    public override int LevelCount => EmojiLevel.Count;
    public override float? MidPlayDelay => 2.4f;

    public static void Draw(IPlayer player, params Vector2[] path) => player.DragWorld(Geometry.Length(path) / Pace, path);

    /// <summary>A dash in the top corner, which protects nobody.</summary>
    public static void DrawToken(IPlayer player) => Draw(player, new(-5.1f, 7.4f), new(-4.6f, 7.4f));

    /// <summary>The last template comes up only by chance, so it is opened as the retry of a random level.</summary>
    public override void Prepare(int level) =>
        (EmojiProgress.Level, EmojiProgress.ran, EmojiProgress.isReplayLose) = (level - 1, level - 1, true);

    public override void Solve(IPlayer player) => Draw(player, [.. Scenes.Find<GameManager>()!.Hint.Require<Line>().Points]);

    public override void Pose(IPlayer player) => Scenes.Find<GameManager>()!.Hint.Active = true;

    public override void Tour(IPlayer player)
    {
        player.Visit("Settings", "settings");
        player.Click("Shop");
        player.Click("Buy Mirolane");
        player.Click("Buy Tobrenn");
        player.Wait(0.5f);
        player.Shot("shop");
        player.Click("Close");
        player.Wait(0.3f);
        DrawToken(player);
        player.WaitUntil(() => Scenes.Find<BooleanManager>()!.GameLose);
        player.Wait(0.9f);
        player.Shot("stung");
        player.ShotWhenSeen("Level failed", "failed");
    }
}
