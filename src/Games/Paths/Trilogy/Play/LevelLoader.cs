namespace Zorvane.Games.Paths.Trilogy;

/// <summary>Chooses the level of the bridge or the pin game, and builds it as the scene starts.</summary>
internal sealed class LevelLoader(LevelType game, TrackedGameManager manager, Action<int> build) : Component
{
    public int levelIndex { get; private set; }

    protected override void OnEnable() => (Statics.isReplay, levelIndex) = (false, manager.Track.ChooseIndex());

    protected override void OnStart()
    {
        manager.Hud.Bar.Title.Text = $"Level {manager.Track.Shown()}";
        Statics.Unlock(game);
        if (game == LevelType.DrawBridge)
            Unlocks.MarkNext(game);
        build(levelIndex + 1);
    }
}
