namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The objects of the picture on the screen.</summary>
/// <param name="Pieces">Holds every silhouette and every coloured layer.</param>
/// <param name="AnimationObj">The finished picture, which takes their place.</param>
internal sealed record Levels(Node Pieces, Node AnimationObj, ConnectImageDrag[] coloredLayers, ConnectImageDrag[] coloredLayers_2)
{
    public bool hasTwoParts => coloredLayers_2.Length > 0;
}
