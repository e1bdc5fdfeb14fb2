using Zorvane.Games.DrawPhysics.EmojiCommon;

namespace Zorvane.Games.DrawPhysics.SaveTheBall;

internal static class SaveTheBallScene
{
    public const string Name = "Save";

    /// <summary>Stronger than usual, so that a body has all but settled within the second between two taps.</summary>
    private const float Gravity = 16;

    /// <param name="testLevel">A level that the scene holds itself, in place of the one that the progress names.</param>
    public static void Build(Scene scene, Func<int, BallLevel> levels, BallLevel? testLevel = null)
    {
        // Added first, so that it has read its file before anything else starts.
        if (SaveSystem.Instance is null)
            scene.Add(new SaveSystem { totalLevelsNewMode = BallLevel.Count });
        scene.Physics.Gravity = new(0, -Gravity);
        scene.Add(new SaveSoundManager
        {
            musicSource = scene.Add(new AudioSource { Loop = true }),
            sfxSource = scene.Add(new AudioSource()),
            sleepsource = scene.Add(new AudioSource(BallSounds.Snore) { Loop = true }),
        });

        scene.Add(new SafeAreaDetection());
        var controls = scene.Canvas.Child("Controls", size: Screen.Size);
        controls.Add(new SafeAreaPanel());

        SaveBallGamePlayManager manager = null!;
        var bar = new TopBar(controls, "", () => manager.home(), () => manager.replay());
        manager = scene.Add(new SaveBallGamePlayManager
        {
            allLevels = index => BallLevelBuilder.Build(scene, levels(index), manager),
            isLevelTest = testLevel is not null,
            levelNumb = bar.Title,
            HintButton = new HintButton(controls.HintButton(new(-175, -860), () => manager.PLAY_HINT())),
            HandHintIndicator = BuildHand(scene.World),
            levelComp = new WinPanel(scene.Canvas, () => manager.home(), () => manager.next()),
            levelFailed = ResultPanel.Failed(scene.Canvas, () => manager.home(), () => manager.replay()),
        });
        manager.levelComp.Dressing.MayChime = () => !StaticsForEvents.isSoundOnOff;
        controls.SkipButton(new(175, -860), null).WithVideoBadge()
            .Node.Add(new DovrinexVideoAdCaller { isSave = true, saveManager = manager });
        if (testLevel is not null)
            manager.SLS = BallLevelBuilder.Build(scene, testLevel, manager);
    }

    /// <summary>Child 0 is a ring on the body to tap, child 1 the pointing hand.</summary>
    private static Node BuildHand(Node world)
    {
        var indicator = world.Child("HandHintIndicator", active: false);
        indicator.Order = 30;
        indicator.Sprite(BallArt.Ring).Node.Pulse(0.3f);
        HintHand.Picture(indicator.Child("Pointer"), 1.6f).Pulse(-0.14f);
        return indicator;
    }
}
