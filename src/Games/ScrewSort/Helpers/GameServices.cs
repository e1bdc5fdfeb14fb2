/*
 * Hands out fixed emoji pictures and keeps channels that pass published values to their
 * subscribers; a remembering channel also replays its latest value to each newcomer.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>The player's pictures, and channels for news that any screen may want.</summary>
internal sealed class GameServices : SingletonClass<GameServices>
{
    public static Picture defaultAvatar => Emoji.BustInSilhouette;
    public static Picture defaultFlag => Emoji.WhiteFlag;
    public static Picture MyFlag => defaultFlag;

    public Channel<Picture?> MyAvatar { get; } = new(remembers: true);
    public Channel<bool> InternetSubject { get; } = new();
    public Channel<bool> FetchRemoteConfigSubject { get; } = new(remembers: true);
    public Channel<int> OnDataChange { get; } = new();

    /// <param name="remembers">Whether a late subscriber is told the last value.</param>
    internal sealed class Channel<T>(bool remembers = false)
    {
        private Action<T>? subscribers;
        /// <summary>
        /// Kept apart from Value, because a published false, 0 or null looks the same as nothing
        /// published.
        /// </summary>
        private bool hasValue;

        public T? Value { get; private set; }

        public void Subscribe(Action<T> subscriber)
        {
            subscribers += subscriber;
            if (remembers && hasValue)
                subscriber(Value!);
        }

        public void Unsubscribe(Action<T> subscriber) => subscribers -= subscriber;

        public void Publish(T value)
        {
            (Value, hasValue) = (value, true);
            // Value is already set, so a subscriber that reads it during the call sees the new
            // one.
            subscribers?.Invoke(value);
        }
    }
}
