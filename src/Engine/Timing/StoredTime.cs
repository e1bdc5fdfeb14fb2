namespace Zorvane.Engine;

/// <summary>
/// Moments that the store keeps and the clock is compared with. A clock that was set ahead and then back leaves them in the
/// future, where they would hold back what is due for as long again. Such a moment counts as now and is stored so: a daily
/// gift is due again the next day, and no wait lasts longer than its own length.
/// </summary>
public static class StoredTime
{
    /// <summary>
    /// The stored moment, or <paramref name="latest"/> where it lies beyond, which <paramref name="store"/> then keeps in its
    /// place. For a moment that has been, the latest is now; for the end of a wait, now and the wait's length.
    /// </summary>
    public static T NotAfter<T>(T stored, T latest, Action<T> store) where T : IComparable<T>
    {
        if (stored.CompareTo(latest) <= 0)
            return stored;
        store(latest);
        return latest;
    }

    /// <summary>The stored moment, or now where it lies in the future.</summary>
    public static DateTime NotAfterNow(DateTime stored, Action<DateTime> store) => NotAfter(stored, Time.Date, store);
}
