namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>Three stars, each with a bar of ink, which empty from the right and ever faster.</summary>
internal sealed class InkStars
{
    private const float Pitch = 210;

    /// <summary>The share of a bar that drains in a second, from left to right.</summary>
    private static readonly IReadOnlyList<float> Rates = [0.35f, 0.3f, 0.25f];

    private readonly List<(Sprite FillImage, Sprite StarFill)> stages = [];

    public InkStars(Node canvas)
    {
        var plate = canvas.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.45f), new(3 * Pitch + 40, 76)), new(0, 745), name: "Ink").Node;
        for (var i = 0; i < Rates.Count; i++)
        {
            var x = (i - 1) * Pitch;
            var bar = plate.Bar(new(x + 22, 0), new(Pitch - 56, 28), Palette.Green, Palette.Ink.WithAlpha(0.45f));
            var star = plate.Sprite(Emoji.Star, new(x - 68, 2), 68);
            star.Node.Pulse();
            stages.Add((bar, star));
        }
    }

    /// <summary>The stars still held.</summary>
    public int starValueint { get; private set; } = Rates.Count;

    public void Drain(float seconds)
    {
        while (starValueint > 0)
        {
            var (bar, star) = stages[starValueint - 1];
            bar.Fill -= Rates[starValueint - 1] * seconds;
            if (bar.Fill > 0)
                return;
            starValueint--;
            (star.Picture, star.Color) = (Icons.Star, Palette.Steel);
            star.Node.KillTweens();
            Effects.Shards(star.Node.Position, Palette.Sun, 8);
        }
    }
}
