namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>A bar whose animation ends with <see cref="EndLoadingBar"/>. The game loads too fast to need one.</summary>
internal sealed class LoadingBar : Component
{
    public bool isSceneChanged { get; init; }

    public void EndLoadingBar()
    {
        if (isSceneChanged)
            Scenes.Load(1);
        else
            Node.Active = false;
    }

    protected override void OnEnable() => Node.Require<Animator>().Rewind();
}
