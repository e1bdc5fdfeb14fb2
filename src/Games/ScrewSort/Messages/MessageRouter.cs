namespace Zorvane.Games.ScrewSort;

/// <summary>Delivers a message to the handlers of its exact type. Handlers are told apart by identity.</summary>
internal sealed class MessageRouter : IMultiSceneSingleton
{
    private readonly Dictionary<Type, List<MessageHandler>> handlers = [];
    private readonly HashSet<MessageHandler> pendingRemovals = [];
    private bool isRaisingMessage;

    public void AddHandler<T>(Action<T> handler)
    {
        if (Find(handler) is { } known)
        {
            pendingRemovals.Remove(known);
            return;
        }
        handlers.TryAdd(typeof(T), []);
        handlers[typeof(T)].Add(new MessageHandler(handler, message => handler((T)message)));
    }

    /// <summary>During a delivery it takes effect when that is over.</summary>
    public void RemoveHandler<T>(Action<T> handler)
    {
        if (Find(handler) is not { } entry)
            return;
        if (isRaisingMessage)
            pendingRemovals.Add(entry);
        else
            handlers[typeof(T)].Remove(entry);
    }

    /// <summary>A handler that fails ends the delivery; the error is logged and the sender hears nothing of it.</summary>
    public void RaiseMessage(object? msg)
    {
        var isNested = isRaisingMessage;
        isRaisingMessage = true;
        try
        {
            ArgumentNullException.ThrowIfNull(msg);

            // Handlers that are added meanwhile wait for the next message.
            foreach (var handler in handlers.GetValueOrDefault(msg.GetType())?.ToArray() ?? [])
                handler.Deliver(msg);
        }
        catch (Exception error)
        {
            Log.Warn($"Exception while raising message {msg}: {error}");
        }
        isRaisingMessage = isNested;
        if (isNested)
            return;
        foreach (var list in handlers.Values)
            list.RemoveAll(pendingRemovals.Contains);
        pendingRemovals.Clear();
    }

    public void Reset() => handlers.Clear();

    public IEnumerable<Wait> HandleNewSceneLoaded() => [Wait.Frame];

    private MessageHandler? Find<T>(Action<T> handler) =>
        handlers.GetValueOrDefault(typeof(T))?.Find(entry => ReferenceEquals(entry.Delegate, handler));

    private sealed record MessageHandler(Delegate Delegate, Action<object> Deliver);
}
