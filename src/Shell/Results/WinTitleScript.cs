namespace Zorvane.Shell;

/// <summary>Shows the stars of a win panel one after another, then sets the title glowing.</summary>
public sealed class WinTitleScript : Component
{
    private const float Pause = 0.3f;

    public required Node star_1 { get; init; }
    public required Node star_2 { get; init; }
    public required Node star_3 { get; init; }
    public required Node SunShine { get; init; }
    public required Node Sparkle { get; init; }
    public required Node Victory { get; init; }

    /// <summary>How many of the stars were won; the others stay empty.</summary>
    public int Stars { get; set; } = 3;

    /// <summary>A game with a sound switch of its own says here whether the stars may chime.</summary>
    public Func<bool>? MayChime { get; set; }

    public void EnableStar1() => Enable(star_1, 1, EnableStar2);

    public void EnableStar2() => Enable(star_2, 2, EnableStar3);

    public void EnableStar3() => Enable(star_3, 3, ActivateSparke);

    public void ActivateSparke()
    {
        SunShine.Active = Sparkle.Active = true;
        Victory.KillTweens();
        Victory.Scale = Vector2.One;
        Victory.ScaleTo(1.05f, 0.45f).Yoyo().Unscaled();
    }

    protected override void OnDisable()
    {
        Cancel();
        star_1.Active = star_2.Active = star_3.Active = SunShine.Active = Sparkle.Active = false;
    }

    private void Enable(Node star, int number, Action next)
    {
        star.Active = number <= Stars;
        if (star.Active && MayChime?.Invoke() != false)
            Sfx.Star.Play(0.7f, MathF.Pow(2, (number - 1) / 6f));
        After(Wait.RealSeconds(Pause), next);
    }
}
