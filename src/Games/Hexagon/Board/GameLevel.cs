namespace Zorvane.Games.Hexagon;

/// <summary>A level file. Both texts are lists of items between bars.</summary>
/// <param name="positions">"column,row" is a slot; with a third field it is a stone.</param>
/// <param name="pieces">Cells between dashes: a piece's tiles where the solution has them, then its tray cell, then "r" for a
/// decoy.</param>
internal sealed record GameLevel(string positions = "", string pieces = "")
{
    public const string DecoyMark = "r";

    public static GameLevel Load(int world, int level) => Resources.ReadJson<GameLevel>($"Levels/World_{world}/Level_{level}.json");

    public IEnumerable<(Cell Cell, bool IsSlot)> Items() =>
        CUtils.BuildListFromString<string>(positions, '|').Select(item => (Utils.ConvertToVector2(item), item.AsSpan().Count(',') == 1));

    public IEnumerable<(List<Cell> Tiles, Cell TrayCell, bool IsDecoy)> Pieces()
    {
        foreach (var piece in CUtils.BuildListFromString<string>(pieces, '|'))
        {
            var items = CUtils.BuildListFromString<string>(piece, '-');
            var isDecoy = items[^1] == DecoyMark;
            var cells = (isDecoy ? items[..^1] : items).ConvertAll(Utils.ConvertToVector2);
            yield return (cells[..^1], cells[^1], isDecoy);
        }
    }
}
