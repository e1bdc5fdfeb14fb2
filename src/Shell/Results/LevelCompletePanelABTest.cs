namespace Zorvane.Shell;

/// <summary>When the remote values take the win panel's buttons away, a banner slides through and the game moves on by itself.</summary>
public sealed class LevelCompletePanelABTest : Component
{
    private const float SlideSeconds = 0.25f;
    private const float OffScreen = 1200;

    public required Button NextBtn { get; init; }
    public required Button HomeBtn { get; init; }
    public required Node NextLevelImg { get; init; }

    // Each time, and not only the first: some games show the same panel level after level.
    protected override void OnEnable()
    {
        if (FirebaseManager.hasWinScreenBtnsEnabled)
            return;
        NextBtn.Node.Active = HomeBtn.Node.Active = false;
        NextLevelImg.LocalPosition = NextLevelImg.LocalPosition.WithX(-OffScreen);
        NextLevelImg.MoveLocalXTo(0, SlideSeconds).Delayed(1.2f).Unscaled();
        NextLevelImg.MoveLocalXTo(OffScreen, SlideSeconds).Delayed(3).Unscaled().OnComplete(NextBtn.Click);
    }

    protected override void OnDisable() => NextLevelImg.KillTweens();
}
