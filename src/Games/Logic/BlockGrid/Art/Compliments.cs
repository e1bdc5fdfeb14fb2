namespace Zorvane.Games.Logic.BlockGrid;

/// <summary>The words of praise that spring from a cleared line, each with an effect of its own.</summary>
internal static class Compliments
{
    /// <summary>Further from the middle than this, in canvas units, a word would leave the screen.</summary>
    private const float FurthestX = 270;

    private static readonly IReadOnlyList<(string Word, Color Color, Action<Vector2> Effect)> All =
    [
        ("Good!", Palette.Green.Lighter(0.35f), at => Effects.Ripple(at, Palette.Green, 620)),
        ("Great!", Palette.Sun, at => Effects.Sparkles(at, 26)),
        ("Amazing!", Palette.Pink.Lighter(0.2f), at => Effects.Burst(Effects.ShardStyle with { Colors = Palette.Bright }, at, 36)),
    ];

    public static int Count => All.Count;

    public static void Compliment(int index, Vector2 position)
    {
        var (word, color, effect) = All[index];
        var reach = FurthestX * Camera.Main.UnitSize;
        var at = position.WithX(Math.Clamp(position.X, -reach, reach));
        effect(at);
        Effects.FloatText(word, at, color, 116);
    }
}
