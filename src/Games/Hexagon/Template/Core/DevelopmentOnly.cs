namespace Zorvane.Games.Hexagon;

/// <summary>A developer's switches. It belongs in no shipped scene: <see cref="clearAllPrefs"/> wipes the progress of every game.</summary>
internal sealed class DevelopmentOnly : Component
{
    public bool setRuby { get; init; }
    public int ruby { get; init; }
    public bool setUnlockLevel { get; init; }
    public int unlockLevel { get; init; }
    public int unlockWorld { get; init; }
    public bool clearAllPrefs { get; init; }

    protected override void OnStart()
    {
        if (setRuby)
            CurrencyController.SetBalance(ruby);
        if (setUnlockLevel)
            LevelController.SetUnlockLevel(unlockWorld, unlockLevel);
        if (clearAllPrefs)
        {
            Store.Clear();
            Prefs.Save();
        }
    }
}
