namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>Lets something other than the last layer finish a picture. No scene of the app has one.</summary>
internal sealed class ConnectImageDrop(ConnectImage _connectImage) : Component
{
    public void CompleteFunc() => _connectImage.CompleteFunc();
}
