/*
 * Holds the coin balance in memory and in the store. AddCoins changes both and then raises the
 * event, and RemoveCoins goes through it with a negative amount.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

internal sealed class KnifeCoinManager : Component
{
    public const string PPK_COINS = "TESSMOOR_COINS";
    public const int initialCoins = 5;

    public event Action<int>? CoinsUpdated;

    public static KnifeCoinManager? Instance => Singleton.Of<KnifeCoinManager>();

    public int Coins { get; private set; }

    /// <summary>
    /// Reads the stored balance again: 5 if none is stored, 0 if it is negative. No event is
    /// raised.
    /// </summary>
    public void ResetCoins() => Coins = Math.Max(0, Store.GetInt(PPK_COINS, initialCoins));

    public void AddCoins(int amount)
    {
        // The sum is made as a long and then clamped, so a huge balance stops at int.MaxValue and
        // does not wrap to a negative one.
        Store.SetInt(PPK_COINS, Coins = int.CreateSaturating((long)Coins + amount));
        CoinsUpdated?.Invoke(Coins);
    }

    /// <summary>The caller checks the balance.</summary>
    public void RemoveCoins(int amount) => AddCoins(-amount);

    protected override void OnCreate()
    {
        if (Singleton.Claim(this))
            ResetCoins();
    }
}
