namespace Zorvane.Games.Merge.ColourRings;

/// <summary>Chooses how the canvas divides its fit between width and height. The play area has one shape, so both fits agree.</summary>
internal sealed class CanvasSetting : Component
{
    public float Match { get; private set; }

    public static float MatchFor(double aspectRatio) => Math.Round(aspectRatio, 2) >= 0.7 ? 1 : 0.5f;

    protected override void OnStart() => Match = MatchFor(Screen.Width / Screen.Height);
}
