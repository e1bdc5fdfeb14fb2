using System.Text.Json.Serialization;

namespace Zorvane.Games.Numbers;

/// <summary>What the whole suite keeps between launches, and the way to each game's own record.</summary>
internal sealed class UserProgress
{
    private const string Key = "UserProgress";

    private readonly Dictionary<string, PuzzleGameState> gameStates = [];

    [JsonInclude, JsonPropertyOrder(1)] private int coins;

    /// <summary>One entry for each unit that is owned.</summary>
    [JsonInclude, JsonPropertyOrder(2)] private List<string> purchasedItems = [];

    [JsonInclude, JsonPropertyOrder(3)] private List<PurchaseProgress> purchaseInProgress = [];
    [JsonInclude, JsonPropertyOrder(4)] private string currentGameId = "";

    public event Action? ProgressUpdate;

    public static UserProgress Current => Launch.State<Slot>().Progress;

    [JsonIgnore]
    public int Coins
    {
        get => Math.Max(0, coins);
        set
        {
            coins = value;
            SaveAndAnnounce();
        }
    }

    [JsonIgnore]
    public string CurrentGameId
    {
        get => currentGameId;
        set
        {
            currentGameId = value;
            SaveAndAnnounce();
        }
    }

    [JsonIgnore]
    public string? CurrentThemeId
    {
        get => CurrentState?.ThemeId;
        set
        {
            CurrentState?.ThemeId = value ?? "";
            SaveGameState(currentGameId);
            SaveAndAnnounce();
        }
    }

    [JsonIgnore]
    public PuzzleGameState? CurrentState => GetGameState<PuzzleGameState>(currentGameId);

    public void Save() => Store.SetString(Key, Json.WriteIndented(this));

    public bool IsItemPurchased(string item) => purchasedItems.Contains(item);

    public int GetItemsPurchasedCount(string item) => purchasedItems.Count(owned => owned == item);

    public void OnItemPurchased(string item)
    {
        purchasedItems.Add(item);
        SaveAndAnnounce();
    }

    /// <summary>The two removals are carried by the next save.</summary>
    public void RemoveItemPurchase(string item) => purchasedItems.Remove(item);

    /// <inheritdoc cref="RemoveItemPurchase"/>
    public void RemoveAllItemPurchase(string item) => purchasedItems.RemoveAll(owned => owned == item);

    public int GetItemPurchaseProgress(string item) => purchaseInProgress.Find(progress => progress.item == item).value;

    public void SetItemPurchaseProgress(string item, int value)
    {
        purchaseInProgress.RemoveAll(progress => progress.item == item);
        purchaseInProgress.Add(new(item, value));
        SaveAndAnnounce();
    }

    /// <summary>Everybody who asks gets the same record. A missing or damaged one gives null.</summary>
    public T? GetGameState<T>(string id) where T : PuzzleGameState
    {
        if (gameStates.GetValueOrDefault(id) is T cached)
            return cached;
        if (id == "" || Read<T>(id) is not { } stored)
            return null;
        gameStates[id] = stored;
        return stored;
    }

    public void SetGameState(string id, PuzzleGameState state) => gameStates[id] = state;

    public void SaveGameState(string id)
    {
        // As an object, so that a derived record is written with all its members.
        if (gameStates.TryGetValue(id, out var state))
            Store.SetString(id, Json.Write<object>(state));
    }

    public void SaveAndAnnounce()
    {
        Save();
        ProgressUpdate?.Invoke();
    }

    /// <summary>A record of which some members are damaged keeps the others, and is itself kept aside as it was.</summary>
    private static T? Read<T>(string key) where T : class
    {
        var text = Store.GetString(key);
        var read = Json.TryParseMembers<T>(text, out var whole);
        if (!whole)
            Store.KeepAside($"{key}.json", text, read is null ? "nothing in it reads" : "a member of it does not read");
        return read;
    }

    private readonly record struct PurchaseProgress(string item, int value);

    private sealed class Slot
    {
        public UserProgress Progress { get; } = Read<UserProgress>(Key) ?? new();
    }
}
