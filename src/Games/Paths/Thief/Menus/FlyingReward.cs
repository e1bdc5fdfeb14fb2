/*
 * Offers a hand that the player does not own yet. Build makes the balloon button, RandomiseIndex
 * picks the hand on offer, and a press asks for a rewarded video, whose rewardEvent leads to
 * HandReward. The balloon hides itself once the hand is won or when none is left to offer.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>A hand that drifts over the level on a balloon, and can be had for a video.</summary>
internal sealed class FlyingReward(Sprite hand, Follower follower) : Component
{
    private const int FirstLevel = 3;
    private const int FirstHand = 10;
    private const int None = -1;

    private readonly ThiefVideoAdCaller videoAdCaller = new();

    /// <summary>
    /// Stays None until RandomiseIndex has found a hand, and HandReward gives nothing while it is
    /// None.
    /// </summary>
    public int index { get; private set; } = None;

    public static void Build(Node canvas)
    {
        var button = canvas.BlankButton("FlyingHand", new(-720, 600), new(150, 150), null);
        var face = button.Face();
        face.Sprite(Emoji.Balloon, new(8, 120), 130);
        face.Sprite(Skin.Ball(Palette.Sun), default, 136);
        var hand = face.Sprite(HandArt.Of(FirstHand), default, 122);
        hand.Node.LocalRotation = 70;
        button.WithVideoBadge()
            .Clicked += button.Node.Add(new FlyingReward(hand, button.Node.Add(new Follower { speedModifier = 0.3f }))).HandPressed;
    }

    /// <summary>
    /// Only hands from index 10 up are offered. The list pattern matches when at least one of them
    /// is locked; otherwise the result is None.
    /// </summary>
    public static int GetRandomLockedHandIndex() =>
        Enumerable.Range(FirstHand, HandArt.Count - FirstHand).Where(i => !Preferences.OwnsHand(i)).ToList() is [_, ..] locked
            ? Rng.Pick(locked) : None;

    public void RandomiseIndex()
    {
        index = GetRandomLockedHandIndex();
        if (index == None)
            Node.Active = false;
        else
            hand.Picture = HandArt.Of(index);
    }

    public void HandPressed()
    {
        videoAdCaller.WatchRewardedVideoEvent();
        Log.Write("video caller found");
    }

    public void HandReward()
    {
        if (index == None)
            return;
        Preferences.UnlockHand(index);
        Preferences.WearHand(index);
        Scenes.Find<HandSkin>()?.SetSelectedHand(true);
        Node.Active = false;
    }

    protected override void OnAttach() => Node.Add(videoAdCaller);

    protected override void OnCreate()
    {
        // Without videos it could be tapped but never had.
        Node.Active = Preferences.CurrentLevel >= FirstLevel && !DeviceFlags.NoAds;
        // The sign mirrors both routes, so the balloon crosses from x -7 to 7 or from 7 to -7. The
        // first route's last point, (0, 5.8), is also the second's first, which keeps the flight
        // unbroken.
        var side = Rng.Chance(0.5f) ? 1 : -1;
        Vector2 At(float x, float y) => new(side * x, y);
        follower.flyingReward = this;
        follower.routes = [new(At(-7, 5.6f), At(-4, 7), At(-2, 6.4f), At(0, 5.8f)),
            new(At(0, 5.8f), At(2, 5.2f), At(4, 4.8f), At(7, 6.2f))];
    }

    protected override void OnEnable() => videoAdCaller.rewardEvent += HandReward;

    protected override void OnDisable() => videoAdCaller.rewardEvent -= HandReward;
}
