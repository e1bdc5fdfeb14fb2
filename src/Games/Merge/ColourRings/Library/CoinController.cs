/*
 * Keeps the coin total in memory and in the store together: Reset reads it when the instance is
 * claimed, and each change is saved before CoinsUpdated is raised.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>The stored coins. It outlives the scene.</summary>
internal sealed class CoinController : Component
{
    private const string PPK_COINS = "CORVANE_COINS";
    private const int MostCoins = 999_999;

    public event Action<int>? CoinsUpdated;

    public static CoinController? Instance => Singleton.Of<CoinController>();

    public required int initialCoins { get; init; }
    public int Coins { get; private set; }

    /// <summary>
    /// With nothing stored the total is initialCoins; a stored -5 is read as 0.
    /// </summary>
    public void Reset() => Coins = Math.Clamp(Store.GetInt(PPK_COINS, initialCoins), 0, MostCoins);

    public void AddCoins(int amount)
    {
        Store.SetInt(PPK_COINS, Coins += amount);
        CoinsUpdated?.Invoke(Coins);
    }

    public void RemoveCoins(int amount) => AddCoins(-amount);

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this))
            return;
        Node.Persist();
        Reset();
    }
}
