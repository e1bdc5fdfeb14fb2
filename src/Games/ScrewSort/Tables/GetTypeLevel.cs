using System.Globalization;

namespace Zorvane.Games.ScrewSort;

/// <summary>One row of the designer's table: a level number for each kind of obstacle.</summary>
internal sealed record ScanLevel(int boomLevel, int CageLevel, int Sleep, int Egg, int LockStandLevel)
{
    /// <summary>From the first cell that is missing or no integer, all are 0.</summary>
    public static ScanLevel From(IReadOnlyDictionary<string, string> row)
    {
        var isSound = true;
        int Next(string column) =>
            (isSound &= int.TryParse(row.GetValueOrDefault(column), CultureInfo.InvariantCulture, out var level)) ? level : 0;

        return new(Next("Boom"), Next("CageLevel"), Next("Sleep Level"), Next("Egg Level"), Next("LockStandLevel"));
    }
}

internal sealed record LevelType(List<int> boomLevel, List<int> cageLevel, List<int> sleepLevel, List<int> eggLevel,
    List<int> lockStandLevel);

/// <summary>Imports from an online sheet which levels have which obstacle. Every import adds to the lists.</summary>
internal sealed class GetTypeLevel(string docID, int sheetID) : Component
{
    public List<ScanLevel> lsScanLevels { get; private set; } = [];
    public LevelType lsLevelType { get; } = new([], [], [], [], []);

    /// <summary>A sheet that gives no rows, for whatever reason, changes nothing.</summary>
    /// <param name="dataID">The document, if not the importer's own.</param>
    public void LoadData(string? dataID = null)
    {
        if (CSVOnlineReader.ReadGSheet(dataID ?? docID, sheetID) is not { Count: > 0 } table)
            return;
        lsScanLevels = table.ConvertAll(ScanLevel.From);
        Soft();
    }

    public void Soft()
    {
        foreach (var scan in lsScanLevels)
        {
            lsLevelType.boomLevel.Add(scan.boomLevel);
            lsLevelType.cageLevel.Add(scan.CageLevel);
            lsLevelType.sleepLevel.Add(scan.Sleep);
            lsLevelType.eggLevel.Add(scan.Egg);
            lsLevelType.lockStandLevel.Add(scan.LockStandLevel);
        }
    }
}
