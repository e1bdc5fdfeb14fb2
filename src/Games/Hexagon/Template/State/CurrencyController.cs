/*
 * Reads and writes a whole-number balance in the store, which counts as 1000 until one is saved.
 * Credits and debits go through SetBalance, which flushes at once, and then tell the listeners;
 * SetBalance by itself tells nobody.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>A coin balance. The emoji game keeps its own under the same key, so the hexagon puzzle itself never writes this one.</summary>
internal static class CurrencyController
{
    public const string CURRENCY = PrefKeys.CURRENCY;
    public const int DEFAULT_CURRENCY = 1000;

    public static Action? onBalanceChanged { get => Launch.State<Listeners>().Changed; set => Launch.State<Listeners>().Changed = value; }
    public static Action<int>? onBallanceIncreased
    {
        get => Launch.State<Listeners>().Increased;
        set => Launch.State<Listeners>().Increased = value;
    }

    public static int GetBalance() => Store.GetInt(CURRENCY, DEFAULT_CURRENCY);

    public static void SetBalance(int value)
    {
        Store.SetInt(CURRENCY, value);
        Prefs.Save();
    }

    public static void CreditBalance(int value)
    {
        // Added as long, then clamped: 2147483000 + 1000 gives 2147483647 and does not wrap to a
        // negative balance.
        SetBalance(int.CreateSaturating((long)GetBalance() + value));
        onBalanceChanged?.Invoke();
        onBallanceIncreased?.Invoke(value);
    }

    public static bool DebitBalance(int value)
    {
        // A debit of the exact balance succeeds and leaves 0; a refused one writes nothing and
        // raises no event.
        if (GetBalance() < value)
            return false;
        SetBalance(GetBalance() - value);
        onBalanceChanged?.Invoke();
        return true;
    }

    private sealed class Listeners
    {
        public Action? Changed;
        public Action<int>? Increased;
    }
}
