namespace Zorvane.Games.Logic.WaterSort;

/// <param name="Bottles">Each bottle's layers from the bottom up, one letter a layer; "A" is the first of the distinct colours.</param>
internal sealed record WaterSortLevel(string[] Bottles)
{
    public static LevelFiles Files { get; } = new(typeof(WaterSortLevel).Assembly, "WaterSort/Levels/{0:00}.json");
    public static int Count => Files.Count;

    public static WaterSortLevel Load(int index) => Files.ReadJson<WaterSortLevel>(index + 1);

    public static Color ColorOf(char layer) => Palette.Distinct[layer - 'A'];
}
