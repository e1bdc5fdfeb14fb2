namespace Zorvane.Games.Hexagon;

/// <summary>The base of every scene's controller. A controller that overrides a hook calls this one's first.</summary>
internal class BaseController : Component
{
    public const string Tag = "GameController";

    /// <summary>Builds the persistent root, if no earlier scene has.</summary>
    public Action<Node>? donotDestroyOnLoad { get; set; }

    public string sceneName { get; set; } = "";
    public Music.Type music { get; set; }

    /// <summary>How often the scene has been entered, this time included.</summary>
    public int numofEnterScene { get; private set; }

    protected override void OnCreate()
    {
        if (DonotDestroyOnLoad.instance is null && donotDestroyOnLoad is not null)
            Scenes.Active.World.Spawn(nameof(DonotDestroyOnLoad), default, donotDestroyOnLoad);
        numofEnterScene = CUtils.IncreaseNumofEnterScene(sceneName);
    }

    protected override void OnStart()
    {
        Prefs.Save();
        JobWorker.instance?.onEnterScene?.Invoke(sceneName);
        if (!StaticsForEvents.isMusicOnOff)
            Music.instance?.Play(music);
    }

    protected override void OnAppPause(bool paused)
    {
        Log.Write("On Application Pause");
        Prefs.Save();
    }
}
