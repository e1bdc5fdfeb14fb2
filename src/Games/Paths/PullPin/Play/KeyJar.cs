/*
 * Builds the jar, its spring and key, and shows progress on all of them from one share between 0
 * and 1. It only displays: LevelManager counts the balls and calls Show for each, Celebrate on a
 * win and Spoil for a white ball. It then moves the key itself to the cabin.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

/// <summary>The jar on its spring, with the key that fills as the balls come in.</summary>
internal sealed class KeyJar
{
    private const float FullSink = 0.7f;
    private const float SpringGap = 1.05f;

    private readonly Node jar, spring;
    private readonly Sprite pile;
    private readonly float restY, floorY;

    public KeyJar(Node parent, Vector2 at, float floorY)
    {
        (restY, this.floorY) = (at.Y, floorY);
        parent.GroundShadow(at.WithY(floorY), 2.6f);
        spring = parent.Sprite(PinArt.Spring, at.WithY(floorY), name: "Spring").Node;
        // Pinned at the foot, so that a change of height moves only the top.
        spring.Pivot = new(0.5f, 0);
        jar = parent.Child("Jar", at);
        jar.Order = 4;
        pile = jar.Sprite(PinArt.Pile, new(0, -0.15f));
        (pile.FillKind, pile.Fill) = (FillKind.FromBottom, 0);
        jar.Sprite(PinArt.Jar);

        key = jar.Child("Key", new(0, 0.2f));
        key.Order = 4;
        key.Sprite(PinArt.Key(Palette.Steel.Lighter(0.3f)));
        // Lies over the steel key and starts unfilled, so the golden one covers it bit by bit.
        keyImage = key.Sprite(PinArt.Key(Palette.Sun));
        keyImage.Fill = 0;
        percentage = jar.Label("0%", new(0, -0.56f), 0.56f, Palette.White);
        percentage.Outline = Palette.Ink;
        // The jar's move overshoots and settles, so the spring is fitted again each frame instead
        // of once per ball.
        jar.Add(new Hooks { Shown = FitSpring, EveryFrame = FitSpring });
    }

    public Node key { get; }
    public Sprite keyImage { get; }
    public Label percentage { get; }

    /// <summary>
    /// Needs a count above zero. For 1 of 3 the share is 0.333, the jar sinks by 0.233 and the text
    /// is rounded down to 33%, so 100% appears only with the last ball.
    /// </summary>
    public void Show(int got, int count, Color latest)
    {
        var share = (float)got / count;
        (keyImage.Fill, pile.Fill, percentage.Text) = (share, share, $"{100 * got / count}%");
        // Balls can come faster than the 0.3 second move. The old move is dropped, and as the
        // target is measured from restY, nothing adds up.
        jar.KillTweens();
        jar.MoveLocalYTo(restY - FullSink * share, 0.3f).Eased(Ease.OutBack);
        Effects.Splash(jar.Position + new Vector2(0, 0.6f), latest, 2);
    }

    public void Celebrate()
    {
        percentage.Node.Active = false;
        Effects.Sparkles(key.Position, 26);
        Effects.Ripple(key.Position, Palette.Sun, 420);
        key.ScaleTo(1.35f, 0.4f).Eased(Ease.OutBack);
        key.ShakeRotation(14, 0.8f);
    }

    public void Spoil()
    {
        percentage.Color = Palette.Coral;
        Effects.Splash(jar.Position + new Vector2(0, 0.6f), Palette.White, 3);
        // Leaves a key that is already moving alone, so that two animations do not fight over it.
        if (!key.IsTweening())
            key.Refuse();
    }

    /// <summary>
    /// At rest this is -4.85 - 1.05 + 7.45 = 1.55, and 0.85 when the jar has sunk fully.
    /// </summary>
    private void FitSpring() => spring.Size = spring.Size.WithY(jar.LocalPosition.Y - SpringGap - floorY);
}
