/*
 * Carries events by EventID, with an optional object, to the listeners of the current scene. The
 * listeners of one event form a single combined delegate, so PostEvent calls them directly, in the
 * order in which they registered, and an exception in one keeps the later ones from running.
 */
namespace Zorvane.Games.ScrewSort;

internal enum EventID
{
    /// <summary>
    /// UseProfile.Set takes this as a sign to post nothing.
    /// </summary>
    NONE = 0,
    PLAYER_DEAD = 1,
    PLAYER_RESPAWN = 2,
    DISABLE_OUTLINE_BIRD = 3,
    CHANGE_LANGUAGE = 6,
    FLY_OUT_RANDOM = 8,
    MINI_GAME_CONNECT_BIRD_EGG = 9,
    CHANGE_REDO = 10,
    CHANGE_ADD_PILE = 11,
    CHANGE_REMOVE_BOOM = 12,
    CHANGE_REMOVE_CAGE = 13,
    ScrollEndChange = 100,
    CHANGE_COIN = 101,
}

/// <summary>The event bus. It makes itself on first use and goes with the scene, so no listener outlives its screen.</summary>
internal sealed class EventDispatcher : Component
{
    private readonly Dictionary<EventID, Action<object?>?> listeners = [];

    public static EventDispatcher Instance
    {
        get
        {
            if (Singleton.Of<EventDispatcher>() is { } bus)
                return bus;
            Singleton.Set(bus = Scenes.Active.World.Child("Singleton - EventDispatcher").Add(new EventDispatcher()));
            return bus;
        }
    }

    public void RegisterListener(EventID eventID, Action<object?> callback) =>
        listeners[eventID] = listeners.GetValueOrDefault(eventID) + callback;

    /// <summary>
    /// Removing a callback that was not registered changes nothing. When the last one goes, the
    /// entry stays with null, which PostEvent skips. A callback that was added twice has to be
    /// removed twice.
    /// </summary>
    public void RemoveListener(EventID eventID, Action<object?> callback) =>
        listeners[eventID] = listeners.GetValueOrDefault(eventID) - callback;

    public void PostEvent(EventID eventID, object? param = null) => listeners.GetValueOrDefault(eventID)?.Invoke(param);

    public void ClearAllListener() => listeners.Clear();
}
