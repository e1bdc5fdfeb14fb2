/*
 * Ties an obstacle kind to its icon, its removal action and its booster stock, which is read from
 * and written to UseProfile each time and not held here.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>A kind of obstacle as the obstacle buttons know it.</summary>
internal sealed record HomeExtral(ExtralPlayType type, Picture icon, Action? actionExtralDone)
{
    /// <summary>The player's stock of the booster that removes the kind.</summary>
    public int quantity
    {
        // Kinds without an arm read 0, so ExtralButtons.TryRemove refuses them.
        get => type switch
        {
            ExtralPlayType.Boom => UseProfile.CurrentNumRemoveBomb,
            ExtralPlayType.LockBird => UseProfile.CurrentNumRemoveCage,
            ExtralPlayType.EggLock => UseProfile.CurrentNumRemoveEgg,
            ExtralPlayType.SleepBird => UseProfile.CurrentNumRemoveSleep,
            ExtralPlayType.LockStand => UseProfile.CurrentNumRemoveJail,
            _ => 0,
        };
        // Each arm assigns as a side effect and the result is discarded; for other kinds the value
        // is dropped.
        set => _ = type switch
        {
            ExtralPlayType.Boom => UseProfile.CurrentNumRemoveBomb = value,
            ExtralPlayType.LockBird => UseProfile.CurrentNumRemoveCage = value,
            ExtralPlayType.EggLock => UseProfile.CurrentNumRemoveEgg = value,
            ExtralPlayType.SleepBird => UseProfile.CurrentNumRemoveSleep = value,
            ExtralPlayType.LockStand => UseProfile.CurrentNumRemoveJail = value,
            _ => 0,
        };
    }
}
