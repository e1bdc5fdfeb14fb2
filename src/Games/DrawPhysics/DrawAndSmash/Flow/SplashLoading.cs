namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>The entry scene, which hands over to the game at once.</summary>
internal sealed class SplashLoading : Component
{
    public static void LoadingComplete() => Scenes.Load(DrawAndSmashScene.Name);

    /// <summary>Opens every skin. No step of the game does.</summary>
    public static void UnlockSkins()
    {
        for (var skin = 0; skin < FruitSkin.All.Count; skin++)
            KrenwickPreferences.Unlock(skin);
    }

    protected override void OnCreate()
    {
        Time.TargetFrameRate = 1000;
        LoadingComplete();
    }
}
