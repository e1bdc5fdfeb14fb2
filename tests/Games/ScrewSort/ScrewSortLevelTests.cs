/*
 * Checks the 100 stored level configurations as data, without playing them. Each test loads the
 * levels through one property and gathers facts across them: variety of layouts, colours and stand
 * sizes, and the spread of bombs and cages. The expected counts are exact, so a change to the
 * level data can fail a test though no code changed.
 */
using Zorvane.Games.ScrewSort;

namespace Zorvane.Tests;

public sealed class ScrewSortLevelTests : Sandbox
{
    /// <summary>
    /// Loads the levels anew at each use. Index 0 holds level 1, hence the + 1 wherever an index
    /// becomes a level number.
    /// </summary>
    private static List<LevelConfig> Levels => [.. Enumerable.Range(1, 100).Select(LevelConfig.Load)];

    [Fact]
    public void BoardsStartUnsortedAndNoneIsARecolouringOfAnother()
    {
        // Numbers the colours by first appearance, so stands 7,7,2 and 2,7 become "0,0,1|1,0". Two
        // levels that differ only in colours give the same text. An empty stand leaves an empty
        // part, so its place counts too.
        static string Pattern(LevelConfig level)
        {
            var colours = level.standConfig.SelectMany(stand => stand.idBirds).Distinct().ToList();
            return string.Join('|', level.standConfig.Select(stand => string.Join(',', stand.idBirds.Select(id => colours.IndexOf(id)))));
        }

        // Level 1 is exempt from the rule that a stand with screws starts full and mixed.
        var stands = Levels.Skip(1).SelectMany(level => level.standConfig).Where(stand => stand.idBirds.Count > 0).ToList();
        Assert.All(stands, stand => Assert.True(stand.idBirds.Count == stand.standData.numSlot && stand.idBirds.Distinct().Count() > 1));
        Assert.Equal(100, Levels.Select(Pattern).Distinct().Count());
        Assert.Equal(12, stands.SelectMany(stand => stand.idBirds).Distinct().Count());
        Assert.Equal([4, 5, 6, 7, 8], stands.Select(stand => stand.standData.numSlot).Distinct().Order());
        Assert.Equal((2, 14), (Levels.Min(level => level.standConfig.Count), Levels.Max(level => level.standConfig.Count)));
        // In at least one level a colour has more screws than the largest stand holds, so it has
        // to fill more than one stand.
        Assert.Contains(Levels, level => level.standConfig.SelectMany(stand => stand.idBirds).CountBy(id => id)
            .Any(colour => colour.Value > level.standConfig.Max(stand => stand.standData.numSlot)));
    }

    [Fact]
    public void BombsAndCagesComeInEveryForm()
    {
        // Gives the numbers of the levels that hold at least the wanted count of one kind.
        int[] With(ExtralPlayType kind, int least = 1) =>
            [.. Levels.Index().Where(level => level.Item.extralsConfig.Count(extral => extral.type == kind) >= least)
                .Select(level => level.Index + 1)];

        var (bombs, cages) = (With(ExtralPlayType.Boom), With(ExtralPlayType.LockBird));
        Assert.Equal((25, 10, 25, 15, 10), (bombs.Length, bombs[0], cages.Length, cages[0], bombs.Intersect(cages).Count()));
        var records = Levels.SelectMany(level => level.extralsConfig).ToLookup(extral => extral.type);
        // For each kind that occurs, some level has two or more of it, and at least one sits above
        // the bottom screw.
        Assert.All(records, kind => Assert.True(With(kind.Key, 2).Length > 0 && kind.Any(extral => extral.positionData.indexScew > 0)));
        Assert.Equal([1, 3], records[ExtralPlayType.LockBird].Select(cage => cage.extralValues.Count).Distinct().Order());
    }
}
