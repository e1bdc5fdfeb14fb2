namespace Zorvane.Games.ScrewSort;

/// <summary>Builds a stand's nodes, and plays its effects.</summary>
internal sealed class StandLook
{
    private static readonly ParticleStyle Confetti = Effects.ConfettiStyle with
    {
        Life = (0.7f, 1.3f),
        Speed = (500, 1300),
        Size = (16, 28),
        Spread = 60,
    };
    private static readonly ParticleStyle Glints = Effects.SparkleStyle with { Life = (0.25f, 0.45f), Speed = (250, 520), Size = (22, 46) };

    private readonly Sprite hint;
    private readonly Node tip;

    public StandLook(Node stand, int capacity)
    {
        (stand.Size, stand.Pivot, stand.CatchesPointer) = (new(Stand.Pitch, Stand.Height(capacity) + 1), new(0.5f, 0.05f), true);
        // The foot and the rod are drawn with those of the other stands, by StandFrames.
        Frame = stand.Child("Frame");

        // Made from the bottom up, so that each screw is drawn over the one below it.
        var posts = Enumerable.Range(0, capacity).Select(height => stand.Child("Post", new(0, Stand.PlaceY(height)))).ToList();
        posts.Reverse();
        Posts = posts;
        LiftPoint = stand.Child("LiftPoint", new(0, Stand.LiftY(capacity)));
        hint = stand.Sprite(IconArt.Valid, LiftPoint.LocalPosition, 3.4f, "Hint");
        hint.Node.Active = false;

        tip = stand.Child("Tip", new(0, Stand.RodTop(capacity)));
        // Drawn with those of the other stands, by StandStars.
        Stars = tip.Child("Stars", active: false);
        Stars.Order = StandStars.Order;
        Stars.Child("Star", new(0, 0.7f), Emoji.Star.SizeFor(3.8f)).Pulse();
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            Stars.Child("Star", new(side * 2.5f, 0.4f), Emoji.Star.SizeFor(1.9f)).LocalRotation = side * -20;
    }

    /// <summary>The stars of a completed stand, each child one of them.</summary>
    public Node Stars { get; }

    /// <summary>What holds the foot and the rod, which wobbles.</summary>
    public Node Frame { get; }

    /// <summary>From the top place down.</summary>
    public IReadOnlyList<Node> Posts { get; }

    public Node LiftPoint { get; }

    public void PopIn()
    {
        Frame.PopIn();
        Effects.Puff(Frame.Position);
    }

    public void Wobble() => Frame.ShakeRotation(3, 0.4f);

    public void ShowHint(Picture? icon)
    {
        (hint.Picture, hint.Node.Active) = (icon, icon is not null);
        if (icon is not null)
            hint.Node.PopIn();
    }

    public void ShowStars(bool shown)
    {
        Stars.Active = shown;
        if (shown)
            Stars.PopIn();
    }

    /// <summary>A screw has landed; the higher it sits, the higher it clinks.</summary>
    public void Sparkle(Vector2 at, int height)
    {
        Effects.Burst(Glints, at, 6);
        GameController.Audio?.effectSource.PlayOnce(ScrewSounds.Seat, pitch: 0.85f + 0.07f * height);
    }

    public void Celebrate()
    {
        Effects.Burst(Confetti, tip.Position, 26);
        GameController.Audio?.effectSource.PlayOnce(ScrewSounds.StandComplete);
    }
}
