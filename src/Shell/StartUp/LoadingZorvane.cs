namespace Zorvane.Shell;

/// <summary>The loader of the first scene and of the hub: its animation ends by opening a scene.</summary>
public sealed class LoadingZorvane : Component
{
    private const int MiniPuzzleCounters = 11;

    /// <summary>Set on an unsupported device, where the loader never changes the scene.</summary>
    public static bool isRequiedDev { get => Launch.State<Statics>().Unsupported; set => Launch.State<Statics>().Unsupported = value; }

    public bool isSplash { get; init; }
    public string loadToOtherScene { get; set; } = "";
    public Animator? animator { get; set; }
    public required Node NotSupportedDevice { get; init; }

    public void ChangeScene()
    {
        if (!isRequiedDev)
        {
            Scenes.Load(loadToOtherScene);
            return;
        }
        NotSupportedDevice.Active = true;
        animator?.Enabled = false;
    }

    public void ExitGame() => Launch.Quit();

    protected override void OnEnable()
    {
        if (!isSplash)
            BigBanner.instance?.bannerBigBannerShow();
    }

    protected override void OnStart()
    {
        Log.Enabled = false;
        if (Store.GetInt("First") == 0)
        {
            Store.SetInt("First", 1);
            for (var i = 0; i < MiniPuzzleCounters; i++)
                Store.SetInt($"MiniPuzzle{i}", 1);
        }
        animator?.Enabled = true;
    }

    private sealed class Statics
    {
        public bool Unsupported;
    }
}
