/*
 * Runs two kinds of booster. The knife and the rainbow ball go through Give, which blocks the bar,
 * waits, and spawns a DroppedBooster into Held; ReleaseHeld later drops it and frees the bar.
 * Shuffle and level up act on the jar's loose fruit at once. Each button has a BoosterSlot for its
 * stock, and the blocker's Active flag doubles as the state of a hand-out.
 */
namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>The bar below the jar, and what its four buttons do.</summary>
internal sealed class Boosters(Jar jar) : Component
{
    private const int LevelUpCount = 3;
    private const float HandOutSeconds = 0.5f;
    private const float BarY = -855;
    private const float Pitch = 220;

    private BoosterSlot knife = null!, rainbow = null!, shuffle = null!, levelUp = null!;
    private Node bottomBarBlocker = null!;

    /// <summary>From the press on the knife or the rainbow ball until it is dropped. No fruit comes meanwhile.</summary>
    public bool IsHandingOut => bottomBarBlocker.Active;

    /// <summary>
    /// Still null in the half second between the press and the spawn, although IsHandingOut is
    /// already true. ReleaseHeld does nothing in that time.
    /// </summary>
    public DroppedBooster? Held { get; private set; }

    public static Boosters Build(Node canvas, Jar jar) => canvas.Child("Boosters", new(0, BarY)).Add(new Boosters(jar));

    public void GiveKnife() => Give(knife, () => new Knife(jar));

    public void GiveRainbowBall() => Give(rainbow, () => new RainbowBall(jar));

    public void ReleaseHeld()
    {
        if (Held is null)
            return;
        Held.Drop();
        (Held, bottomBarBlocker.Active) = (null, false);
        // The stock was spent at the hand-out, but the overlay is brought up to date only now.
        // Both slots are checked because Held does not tell which one it came from.
        knife.CheckStatus();
        rainbow.CheckStatus();
    }

    public void ReshuffleAllFruits()
    {
        var fruits = jar.Loose;
        // All positions are copied before any fruit moves; read one by one in the loop, some would
        // already be new ones.
        var places = Array.ConvertAll(fruits, fruit => fruit.Node.Position);
        places.Reshuffle();
        foreach (var (fruit, place) in fruits.Zip(places))
        {
            // The body jumps, and its picture flies after it.
            var seenAt = fruit.ballSprite.Node.Position;
            // Running tweens are brought to their end first, so none goes on pulling at a fruit
            // that has been moved.
            fruit.Node.CompleteTweens();
            fruit.Node.Active = false;
            (fruit.Node.Position, fruit.Node.Active, fruit.ballSprite.Node.Position) = (place, true, seenAt);
            // The picture was put back where it was seen, after its parent had moved. Sliding to
            // local zero brings it home to the body.
            fruit.ballSprite.Node.MoveLocalTo(default, 0.3f);
        }
        AudioCaller.instance?.PlayShuffle();
        EventsManager.BoosterCount++;
        shuffle.Spend();
        shuffle.CheckStatus();
    }

    public void LevelUpFruits(int count)
    {
        EventsManager.BoosterCount++;
        // Null means too few loose fruits. This path returns before Spend, so the stock stays as
        // it was.
        if (jar.Loose.RandomElementsArray(count) is not { } chosen)
        {
            levelUp.Button.Node.Refuse();
            AudioCaller.instance?.PlayRefuse();
            Scenes.Active.Canvas.Toast($"Drop at least {count} first");
            return;
        }

        foreach (var fruit in chosen)
        {
            // The watermelon has no type above it, so it is replaced by another watermelon.
            var raised = fruit.MyType == FruitType.WaterMelon ? fruit.MyType : fruit.MyType + 1;
            jar.Remove(fruit);
            // The old fruit has left the jar's keeping but its node still exists, so its position
            // can be read here and for the spark. It is destroyed last.
            jar.Create(raised, fruit.Node.Position).Body.Enabled = true;
            GameManager.SparkEffect(fruit.Node.Position);
            fruit.Node.DestroyNow();
        }
        AudioCaller.instance?.PlayMerge(FruitType.Blueberry);
        levelUp.Spend();
        levelUp.CheckStatus();
    }

    protected override void OnAttach()
    {
        var tray = Node.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.4f), new(4 * Pitch + 20, 184), 56), name: "Tray").Node;
        // Catches presses that fall between the buttons, so they do not reach what lies behind the
        // bar.
        tray.CatchesPointer = true;
        // Subtracting 1.5 centres four places on the bar: 0 to 3 land at -330, -110, 110 and 330.
        Button Add(int place, string name, Picture icon, Color color, Action use) =>
            Node.IconButton(name, icon, new((place - 1.5f) * Pitch, 0), use, color, 148);

        knife = new(Add(0, "Knife", Emoji.KitchenKnife, Palette.Coral, GiveKnife),
            "KnifeReward", () => Preferences.Knives, stock => Preferences.Knives = stock);
        rainbow = new(Add(1, "Rainbow ball", PlayArt.RainbowBall, Palette.Violet, GiveRainbowBall),
            "RainbowBallReward", () => Preferences.RainbowBalls, stock => Preferences.RainbowBalls = stock);
        shuffle = new(Add(2, "Shuffle", Icons.Shuffle, Palette.Sky, ReshuffleAllFruits),
            "ShuffleReward", () => Preferences.Shuffles, stock => Preferences.Shuffles = stock);
        levelUp = new(Add(3, "Level up", PlayArt.LevelUp, Palette.Green, () => LevelUpFruits(LevelUpCount)),
            "LevelUpReward", () => Preferences.LevelUps, stock => Preferences.LevelUps = stock);

        // Built after the buttons and their overlays so that it covers them. It must start
        // inactive, since IsHandingOut reads this flag.
        bottomBarBlocker = Node.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.82f), tray.Size, 56), name: "Bar blocker").Node;
        bottomBarBlocker.Label("Aim it, then let go", default, 56, Palette.White);
        (bottomBarBlocker.CatchesPointer, bottomBarBlocker.Active) = (true, false);
    }

    private void Give(BoosterSlot slot, Func<DroppedBooster> template)
    {
        // Without stock, during another hand-out or with no game manager, the press is ignored and
        // nothing is spent.
        if (slot.Stock <= 0 || IsHandingOut || GameManager.instance is not { } manager)
            return;
        EventsManager.BoosterCount++;
        manager.DiscardHeldFruit();
        // Set before the wait, not after it, so that a second press in that half second is turned
        // away by the check above.
        bottomBarBlocker.Active = true;
        After(HandOutSeconds, () =>
        {
            jar.Node.Spawn(slot.Button.Node.Name, manager.SpawnLoc, node => Held = node.Add(template()));
            manager.SetAimLineAndCurentFruit(manager.SpawnLoc.X);
            // The stock falls once the booster is really there. With one left, the badge shows 0
            // from here on, and the video overlay appears after the drop.
            slot.Spend();
        });
    }
}
