namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>The game's own menu, which the hub goes past.</summary>
internal static class MainMenuHandler
{
    public static void LoadnextScene()
    {
        SoundsManager.Play(SoundId.Button);
        Scenes.Load(Scenes.Active.Index + 1);
    }

    public static void PrivacyPOlicy() => PrivacyNotice.Show();
}
