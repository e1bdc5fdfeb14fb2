namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>Chooses how the canvas divides its fit between width and height. The play area has one shape, so both fits agree.</summary>
internal sealed class MultiRez : Component
{
    private const double TallestRatio = 0.439;
    private const double WidestRatio = 0.75;

    public float Match { get; private set; }

    protected override void OnCreate() =>
        Match = (float)((Math.Round((double)Screen.Width / Screen.Height, 3) - TallestRatio) / (WidestRatio - TallestRatio));
}
