namespace Zorvane.Games.Merge.FruitMerge;

internal sealed class MainMenuManager : Component
{
    public static void playBtn() => Scenes.Load(FruitMergeScene.Name);

    /// <summary>Before anything starts: the shop stores the theme that it finds.</summary>
    protected override void OnCreate() => Static.theme = Preferences.ThemeSelected;

    protected override void OnStart()
    {
        BigBanner.instance?.bannerBigBannerHide();
        AudioCaller.instance?.PlayBGM();
    }
}
