namespace Zorvane.Games.Paths.Trilogy;

/// <summary>
/// The progress of the bridge or the pin game: the level to load, which stops one past the last, and the number shown, which grows for
/// ever.
/// </summary>
internal sealed record LevelTrack(Func<int> Stored, Action<int> SetStored, Func<int> Shown, Action<int> SetShown)
{
    public static readonly LevelTrack Bridge = new(
        Preferences.GetDrawBridgeLevel, Preferences.SetDrawBridgeLevel, Preferences.GetDrawBridgeCurrentLevel,
        Preferences.SetDrawBridgeCurrentLevel);

    public static readonly LevelTrack Pin = new(
        Preferences.GetPullPinLevel, Preferences.SetPullPinLevel, Preferences.GetPullPinCurrentLevel, Preferences.SetPullPinCurrentLevel);

    private const int FirstEndlessIndex = 15;

    /// <summary>A level from the harder half, for a player who has seen them all.</summary>
    public static int EndlessIndex() => Rng.Range(FirstEndlessIndex, Statics.maxLevel);

    public int ChooseIndex() => Stored() <= Statics.maxLevel ? Stored() - 1 : EndlessIndex();

    public void Advance()
    {
        if (Stored() <= Statics.maxLevel)
            SetStored(Stored() + 1);
        SetShown(Shown() + 1);
    }

    public void JumpTo(int level)
    {
        SetStored(level);
        SetShown(level);
    }
}
