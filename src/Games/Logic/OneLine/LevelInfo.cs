namespace Zorvane.Games.Logic.OneLine;

/// <param name="drawLineColor">The colours of the trace at the top and at the bottom of the figure.</param>
/// <param name="Strokes">The figure, as <see cref="LineFigure"/> reads it.</param>
internal sealed record LevelInfo(string Name, string Sticker, Color[] drawLineColor, string[] Strokes)
{
    public static LevelFiles Files { get; } = new(typeof(LevelInfo).Assembly, "OneLine/Levels/{0:00}.json");
    public static int Count => Files.Count;

    private const int HardEvery = 5;

    public static LevelInfo Load(int index) => Files.ReadJson<LevelInfo>(index + 1);

    public static bool IsHardLevel(int index) => (index + 1) % HardEvery == 0;

    /// <summary>How far the level lies between the hard level before it, or else the first level, and the next hard one.</summary>
    public static float ProgressAt(int index)
    {
        var nextHard = index / HardEvery * HardEvery + HardEvery - 1;
        return Maths.InverseLerp(Math.Max(0, nextHard - HardEvery), nextHard, index);
    }
}
