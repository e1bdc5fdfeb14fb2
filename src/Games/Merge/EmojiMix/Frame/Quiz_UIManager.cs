namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The back button of the screens around the mixer.</summary>
internal sealed class Quiz_UIManager : Component
{
    private const string ModeKey = "ModeTst";

    public static bool IsDrawBadgeHidden => Store.GetInt(ModeKey) != 0;

    public static void HideDrawBadge() => Store.SetInt(ModeKey, 2);

    public static void BackBtnFunc() => Scenes.Load(MixerScene.Name);

    protected override void OnStart() => HideDrawBadge();
}
