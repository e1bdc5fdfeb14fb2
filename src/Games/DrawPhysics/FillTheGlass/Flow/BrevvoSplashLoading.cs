namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>The entry scene, which lives for a frame and hands over to a level.</summary>
internal sealed class BrevvoSplashLoading : Component
{
    public static void LoadingComplete()
    {
        Log.Write("Loading Complete!!!");
        BrevvoStatic.BrevvoTotalLevels = GlassLevel.Count;
        Scenes.Load($"{BrevvoStatic.GetLevelToPlay()}");
    }

    protected override void OnStart()
    {
        Time.TargetFrameRate = 1000;
        After(0, LoadingComplete);
    }
}
