namespace Zorvane.Games.ScrewSort;

internal sealed record FakeUser(Picture avatar, string name = "", int score = 0);

/// <summary>The page of ranks. Its players are made up anew each time, and never stored.</summary>
internal sealed class RankSceneController : SceneBase
{
    private const int LeastScore = 100;
    private const int MostScore = 9999;

    public required PoolTemplate lableRank { get; init; }
    public required Node parent { get; init; }
    public required LableRank lableUser { get; init; }
    public required List<FakeUser> fakeUser { get; set; }

    /// <summary>The names that are still free; there must be one for every player.</summary>
    public required List<string> lsName { get; init; }

    public List<LableRank> lsLableRank { get; } = [];

    public override void Init()
    {
        fakeUser = [.. fakeUser.Select(user => user with { score = Rng.Range(LeastScore, MostScore + 1), name = TakeName() })
            .OrderByDescending(user => user.score)];
        foreach (var (index, user) in fakeUser.Index())
        {
            var row = parent.Spawn(lableRank.Name, default, lableRank.Build).Require<LableRank>();
            row.Init($"{index + 1}", user.name, user.score, user.avatar);
            row.Medal.Color = index switch { 0 => Palette.Sun, 1 => Palette.Steel, 2 => Palette.Timber, _ => Color.Clear };
            lsLableRank.Add(row);
        }
    }

    private string TakeName()
    {
        var name = Rng.Pick(lsName);
        lsName.Remove(name);
        return name;
    }
}
