using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.GunSounds;

/// <summary>Shows one gun at a time.</summary>
internal sealed class GamePlayManagerScript() : ToyController(Facts)
{
    public static readonly Toy Facts = new(GameName.GunSound, "GunSound", "Gun");

    public required GunPlayManager[] allguns { get; init; }
    public required ItemBar Bar { get; init; }
    public required Label Title { get; init; }

    public GunPlayManager Gun => allguns[Bar.Selected];
    public bool isreload => Gun.IsReloading;

    /// <summary>No gun is put away in the middle of its reload.</summary>
    public void selGun(int num)
    {
        if (isreload)
            Bar.Refuse(num);
        else
            Bar.Request(num, Show, VideoWatches);
    }

    /// <summary>The reward of a locked gun's video, which has unlocked it by now: it is brought out like any other.</summary>
    public void VideoWatches(int num) => Show(num);

    protected override void SetUp() => selGun(0);

    /// <summary>Even the gun that is shown already is put away first, which ends whatever it was in the middle of.</summary>
    private void Show(int num)
    {
        Gun.Node.Active = false;
        Bar.Selected = num;
        (Gun.Node.Active, Title.Text) = (true, Gun.Design.Name);
        Gun.Node.Punch(0.06f);
    }
}
