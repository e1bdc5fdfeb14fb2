namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>Whether the canvas is fitted by width (0) or by height (1 or more). The play area has one shape, so both fits agree.</summary>
internal sealed class CanvasSetting : Component
{
    public float Match { get; private set; }

    public static float MatchFor(int width, int height) => height / width;

    protected override void OnStart() => Match = MatchFor((int)Screen.Width, (int)Screen.Height);
}
