namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>A shorter splash that goes on to the next scene in build order. No scene of the app has one.</summary>
internal sealed class SplashScene(Sprite fillBar) : Component
{
    private const float Seconds = 5;

    protected override void OnStart() => fillBar.FillTo(1, Seconds).OnComplete(() => Scenes.Load(Scenes.Active.Index + 1));
}
