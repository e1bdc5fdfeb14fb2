namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>An item of a wheel, which takes on another emoji when it is recycled or searched for.</summary>
internal sealed class UpdateScrollEmoji(Sprite image, Func<int, Picture> pictureOf) : Component
{
    /// <summary>The number of its body or expression, counted from 1.</summary>
    public int Number { get; set => (field, image.Picture) = (value, pictureOf(value)); }
}
