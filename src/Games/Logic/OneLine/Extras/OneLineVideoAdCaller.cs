namespace Zorvane.Games.Logic.OneLine;

/// <summary>A cover over a locked item: its reward stores the unlock under the cover's name, and takes it away.</summary>
internal sealed class OneLineVideoAdCaller : Component
{
    public bool isUnlock { get; init; }

    public void VideoWatches()
    {
        if (!isUnlock)
            return;
        Store.SetInt(Node.Name, 1);
        Node.Active = false;
    }
}
