/*
 * Keeps one candy in play and swaps it for another. A tap on the item bar, the reward of a video,
 * and the candy's own success or break all end in SpawnCandy, which removes the old candy, resets
 * the shared state and builds the next. The needle, dots and end effect outlive the candies, so
 * they have to be reset here each time.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.CandyCarving;

/// <summary>Lays one candy after another into the tin.</summary>
internal sealed class CalvessaGameController() : ToyController(Facts)
{
    public static readonly Toy Facts = new(GameName.CalvessaCandyCutting, "CalvessaCandyCutting", "Candy");

    public static CalvessaGameController? instance => Singleton.Of<CalvessaGameController>();

    public required Node SpawnPOint { get; init; }
    public required ItemBar selection { get; init; }
    public required Label Title { get; init; }
    public required DotTrail dots { get; init; }
    public required Node needle_transform { get; init; }
    public required Node endFx { get; init; }
    public required CamerShake1 _cameraShake { get; init; }

    /// <summary>
    /// Null until SetUp lays the first candy, so whoever needs it must read it later than the
    /// building of the scene.
    /// </summary>
    public Candy candy { get; private set; } = null!;

    /// <summary>The candy on the screen.</summary>
    public int currentIndex => selection.Selected;

    /// <summary>The needle is locked.</summary>
    public bool isDone { get; set; }

    public static void Vibration() => Pulse(Haptic.Medium);

    public void SelectTheCandy(int index)
    {
        isDone = false;
        InActiveAllDots();
        selection.Request(index, SpawnCandy, UnloclCandy);
    }

    /// <summary>The reward of a locked candy's video, which has unlocked it by now: it is laid out like any other.</summary>
    public void UnloclCandy(int index) => SpawnCandy(index);

    public void Next() => SpawnCandy(selection.NextUnlocked(currentIndex));

    public void SpawnCandy(int index)
    {
        var stamp = Stamp.All[index];
        // The old candy goes first, and its running success or break sequence ends with it.
        // Otherwise that sequence could later lay out a candy over the player's choice. On the
        // first call there is none to remove.
        candy?.Node.DestroyNow();
        InActiveAllDots();
        (isDone, endFx.Active, selection.Selected, Title.Text) = (false, false, index, stamp.Name);
        SpawnPOint.Spawn(stamp.Name, default, node => candy = CandyCarvingScene.BuildCandy(node, stamp, this)).Punch(0.03f);
        needle_transform.Position = stamp.startPoint;
    }

    public void InActiveAllDots() => dots.Clear();

    protected override void OnCreate() => Singleton.Set(this);

    protected override void SetUp() => SpawnCandy(0);
}
