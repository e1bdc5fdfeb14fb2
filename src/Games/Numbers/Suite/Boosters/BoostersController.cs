namespace Zorvane.Games.Numbers;

/// <summary>The stock of boosters. Each game has its own, kept as items in the progress store.</summary>
internal sealed class BoostersController
{
    private IReadOnlyList<BoosterConfig> configs = [];

    /// <summary>A booster was applied, or failed.</summary>
    public event Action<BoosterPreset, bool>? BoosterProceeded;

    public event Action<BoosterPreset>? BoosterPurchased;

    public static BoostersController Instance => Launch.State<BoostersController>();

    /// <summary>The one that is being aimed or offered.</summary>
    public BoosterPreset? CurrentBooster { get; set; }

    private static UserProgress Progress => UserProgress.Current;

    public string ItemName(BoosterPreset preset) => Progress.CurrentGameId + preset.Name;

    public bool IsBoosterPurchased(BoosterPreset preset) => Progress.IsItemPurchased(ItemName(preset));

    public int GetBoosterPurchaseCount(BoosterPreset preset) => Progress.GetItemsPurchasedCount(ItemName(preset));

    public void OnBoosterPurchased(BoosterPreset preset)
    {
        AddUnits(preset, preset.CountToBuy);
        BoosterPurchased?.Invoke(preset);
    }

    public void OnBoosterProceeded(bool succeed)
    {
        if (succeed)
            RemoveBoosterPurchase(CurrentBooster!);
        BoosterProceeded?.Invoke(CurrentBooster!, succeed);
    }

    public void SetBoostersConfig(IReadOnlyList<BoosterConfig> list) => configs = list;

    /// <summary>Hands out the start counts, whatever was left or bought before.</summary>
    public void SetBoosters()
    {
        foreach (var (booster, startCount) in configs)
        {
            Progress.RemoveAllItemPurchase(ItemName(booster));
            AddUnits(booster, startCount);
        }

        // A start count of 0 has only removed units, which nobody has heard of yet.
        Progress.SaveAndAnnounce();
    }

    private void RemoveBoosterPurchase(BoosterPreset preset)
    {
        Progress.RemoveItemPurchase(ItemName(preset));
        Progress.SetItemPurchaseProgress(ItemName(preset), 0);
    }

    private void AddUnits(BoosterPreset preset, int count)
    {
        for (var unit = 0; unit < count; unit++)
            Progress.OnItemPurchased(ItemName(preset));
    }
}
