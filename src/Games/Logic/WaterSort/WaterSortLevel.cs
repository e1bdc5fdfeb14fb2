namespace Zorvane.Games.Logic.WaterSort;

/// <param name="Bottles">Each bottle's layers from the bottom up, one letter a layer; "A" is the first of the distinct colours.</param>
internal sealed record WaterSortLevel(string[] Bottles)
{
    public const int Count = 16;

    public static WaterSortLevel Load(int index) => Resources.ReadJson<WaterSortLevel>($"WaterSort/Levels/{index + 1:00}.json");

    public static Color ColorOf(char layer) => Palette.Distinct[layer - 'A'];
}
