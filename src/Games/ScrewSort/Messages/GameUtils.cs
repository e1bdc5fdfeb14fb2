/*
 * Forwards static calls to the MessageRouter that ServiceFactory resolves anew for each call, and
 * wraps its add and remove calls as an IObservable for code that works with subscriptions.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>The short way to the launch's message router.</summary>
internal static class GameUtils
{
    private static MessageRouter Router =>
        ServiceFactory.Instance.Resolve<MessageRouter>() ?? throw new InvalidOperationException("No message router is registered.");

    public static void RaiseMessage(object? msg) => Router.RaiseMessage(msg);

    public static void AddHandler<T>(Action<T> handler) => Router.AddHandler(handler);

    public static void RemoveHandler<T>(Action<T> handler) => Router.RemoveHandler(handler);

    public static IObservable<T> AsObservable<T>() => new MessageStream<T>();

    private sealed class MessageStream<T> : IObservable<T>
    {
        public IDisposable Subscribe(IObserver<T> observer)
        {
            // Kept in one variable because the router matches handlers by reference: Dispose must
            // pass this same delegate, and a second observer.OnNext would not match it.
            Action<T> handler = observer.OnNext;
            AddHandler(handler);
            return new Subscription<T>(handler);
        }
    }

    private sealed class Subscription<T>(Action<T> handler) : IDisposable
    {
        public void Dispose() => RemoveHandler(handler);
    }
}
