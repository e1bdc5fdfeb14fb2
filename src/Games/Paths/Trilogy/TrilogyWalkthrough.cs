namespace Zorvane.Games.Paths.Trilogy;

/// <summary>The part of the tour that the three games share.</summary>
internal abstract class TrilogyWalkthrough : Walkthrough
{
    public override int LevelCount => Statics.maxLevel;

    /// <summary>Begins with the savings and the wins of a regular, and moves to a later level: not every first level can be lost.</summary>
    public override void Tour(IPlayer player)
    {
        player.Visit("Settings", "settings");
        Preferences.SetToiletPoints(500);
        Preferences.Wins = 4;
        player.Click("Shop");
        foreach (var ware in new[] { "Paper", "Plant", "Mirror" })
            player.Click(ware);
        player.Wait(0.8f);
        player.Shot("shop");
        player.Click("Close");

        Solve(player);
        player.ShotWhenSeen("First seat", "seats");
        player.Click("First seat");
        Prepare(6);
        Scenes.Reload();
        player.Wait(0.5f);

        player.Click("Hint");
        player.WatchVideo();
        player.Wait(0.6f);
        player.Shot("hint");
        Solve(player);
        player.WaitUntil(() => Scenes.FindAll<Cabin>().Any(cabin => cabin.IsOpen));
        player.Wait(SeatedAfter);
        player.Shot("seated");

        Prepare(6);
        Scenes.Reload();
        player.Wait(0.5f);
        Lose(player);
        player.ShotWhenSeen("Level failed", "failed");
    }

    /// <summary>Makes the obvious wrong moves.</summary>
    public abstract void Lose(IPlayer player);

    /// <summary>Seconds from the opening of a door until somebody sits behind it.</summary>
    protected virtual float SeatedAfter => 1.2f;
}
