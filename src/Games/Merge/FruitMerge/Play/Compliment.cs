/*
 * Keeps three hidden sprites and reuses them. A node's Active flag is what marks its slot as
 * taken: CallCompliment wakes the first sleeping one, and its fade ends in EndCompliment, which
 * frees it.
 */
namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>Words of praise that pop up over the jar and fade. With every slot taken, a merge goes unpraised.</summary>
internal sealed class Compliment
{
    private static readonly IReadOnlyList<(Vector2 At, float Tilt)> Places = [(new(-215, 250), 8), (new(215, 225), -8), (new(0, 110), 0)];

    public List<Sprite> images { get; } = [];

    public static Compliment Build(Node canvas)
    {
        var compliment = new Compliment();
        foreach (var (at, tilt) in Places)
        {
            var image = canvas.Sprite(PlayArt.Compliments[0], at, name: "Compliment");
            (image.Node.Active, image.Node.LocalRotation) = (false, tilt);
            // A slot stays taken for 0.55 + 0.35 = 0.9 seconds, so a fourth merge within that time
            // finds none free.
            image.Node.Add(new TweenAlphaOnce
            {
                initialDelay = 0.55f,
                duration = 0.35f,
                WhenDisabled = WhenDisabled.KillTweens,
                CompleteEvent = () => EndCompliment(image),
            });
            compliment.images.Add(image);
        }
        return compliment;
    }

    /// <summary>
    /// Puts back the white that the fade took away and switches the tween off, so that
    /// CallCompliment can start it afresh by enabling it.
    /// </summary>
    public static void EndCompliment(Sprite image) =>
        (image.Color, image.Node.Require<TweenAlphaOnce>().Enabled, image.Node.Active) = (Color.White, false, false);

    public void CallCompliment()
    {
        Log.Write("Compliment");
        if (images.Find(static image => !image.Node.Active) is not { } free)
            return;
        (free.Picture, free.Node.Require<TweenAlphaOnce>().Enabled, free.Node.Active) = (Rng.Pick(PlayArt.Compliments), true, true);
        free.Node.PopIn();
    }
}
