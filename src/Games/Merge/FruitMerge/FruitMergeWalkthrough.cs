namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>One whole game: it pairs fruit for a while, then heaps it anyhow until the jar is full.</summary>
internal sealed class FruitMergeWalkthrough : Walkthrough
{
    private const int CarefulDrops = 70;
    private const int MostDrops = 1500;

    public override bool IsWon => GameManager.instance is { LosePanel.IsOpen: true };

    private static GameManager Manager => GameManager.instance!;

    /// <summary>Lets go of whatever hangs above the jar, at this x.</summary>
    public static void Drop(IPlayer player, float x)
    {
        player.WaitUntil(() => Manager.currentFruit is not null || Manager.Boosters.Held is not null || Manager.IsGameOver);
        player.DragWorld(0.1f, new(Manager.AimLine.Position.X, GameManager.YSpawnPosition), new(x, GameManager.YSpawnPosition));
    }

    /// <summary>Drops fruit, turning down every offer, until the condition holds or the jar is full.</summary>
    public static void Play(IPlayer player, Func<int, bool> isDone)
    {
        var random = new Random(3);
        for (var drops = 0; drops < MostDrops && !isDone(drops) && !Manager.continuePanel.Active && !Manager.IsGameOver; drops++)
        {
            if (Manager.fruitPopup.Node.Active)
                Decline(player);
            Drop(player, (drops < CarefulDrops ? TwinOfHeld() : null) ?? random.Range(-Jar.HalfWidth, Jar.HalfWidth));
            player.Wait(Manager.deadZone.sprite.Node.Active ? 1.2f : 0.6f);
        }
    }

    public override void Enter(IPlayer player, int level)
    {
        player.Wait(0.5f);
        player.Click("Play");
        player.Wait(0.6f);
    }

    public override void Solve(IPlayer player) => Play(player, _ => false);

    public override void Tour(IPlayer player)
    {
        player.Shot("start");
        player.Visit("Chain", "chain");
        player.Visit("Settings", "settings");
        Play(player, drops => drops == 40);
        player.Click("Knife");
        Drop(player, 0);
        player.Wait(1.3f);
        player.Shot("knife");
        player.Click("Rainbow ball");
        player.Wait(1);
        player.Shot("rainbow-ball");
        Drop(player, 1);

        // An offer is a matter of luck, so the tour makes its own.
        Manager.fruitPopup.SetFruitStart(FruitType.Coconut);
        player.Wait(1);
        player.Shot("offer");
        player.Click("Take it");
        Play(player, _ => false);
        player.Wait(0.6f);
        player.Shot("continue");

        foreach (var theme in new[] { Theme.Ball, Theme.Donut })
        {
            Scenes.Load(MenuScene.Name);
            player.Wait(1.5f);
            player.Click($"Unlock {MenuScene.NameOf(theme)}");
            player.WatchVideo();
            player.Shot($"menu-{theme}".ToLowerInvariant());
            Enter(player, 1);
            player.Visit("Chain", $"chain-{theme}".ToLowerInvariant());
            Play(player, drops => drops == 60);
            player.Shot($"play-{theme}".ToLowerInvariant());
        }
    }

    /// <summary>The continue panel may come over the offer at any moment, so this taps where Close is and does not insist.</summary>
    private static void Decline(IPlayer player)
    {
        player.Wait(0.5f);
        player.Tap(Manager.fruitPopup.Node.Descendants().First(node => node.Name == "Close"));
    }

    private static float? TwinOfHeld() =>
        Manager.Jar.Loose.Where(fruit => fruit.MyType == Manager.currentFruit?.MyType)
            .MaxBy(fruit => fruit.Node.Position.Y)?.Node.Position.X;
}
