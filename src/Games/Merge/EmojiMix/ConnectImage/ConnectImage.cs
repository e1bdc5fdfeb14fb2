/*
 * Runs one picture level from its first layer to the pay-out. Each layer that settles reports to
 * LayerPlaced, which raises a counter in GameManager and compares it with the layer count of the
 * current part. A full first part brings on the second if there is one; otherwise the pieces give
 * way to the finished picture, and a timed routine pays and loads the match scene. StartFunction
 * has to clear the counters first, because GameManager holds them and not this object.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>A picture to put together: counts the layers that are in place, and pays when all are. It cannot be failed.</summary>
internal sealed class ConnectImage : CommonMiniGames
{
    private const float RevealSeconds = 1;

    public static ConnectImage? instance => Singleton.Of<ConnectImage>();

    public required Levels level { get; init; }

    private static GameManager Counts => GameManager.Instance;

    public static void ToolPickupSoundPlay() => Sfx.Lift.Play();

    public static void ToolDropSoundPlay() => EmojiSounds.Stick.Play();

    public void LayerPlaced()
    {
        ToolDropSoundPlay();
        // The flag picks the counter. With parts of 3 and 2 layers, the third call reveals part
        // two and the fifth completes the picture. The test is for equality, so a layer must
        // report just once.
        if (Counts.isPartOneDone)
        {
            if (++Counts.NoOfLayersPlaced_2 == level.coloredLayers_2.Length)
                CompleteFunc();
        }
        else if (++Counts.NoOfLayersPlaced == level.coloredLayers.Length)
        {
            if (level.hasTwoParts)
                RevealPartTwo();
            else
                CompleteFunc();
        }
    }

    public void CompleteFunc()
    {
        (level.Pieces.Active, level.AnimationObj.Active) = (false, true);
        ShowSuccessPanelFunc();
    }

    /// <summary>The completion calls this already: bound to a button as well, it would pay twice.</summary>
    public void ShowSuccessPanelFunc() => Run(SuccessPanelAction());

    /// <summary>
    /// Moves both the picture and the chain on without paying, and clears the due flag first.
    /// </summary>
    public void SkipLevelFunc()
    {
        Progress.IsPictureDue = false;
        Frame.Load(1, () =>
        {
            Progress.PictureLevel++;
            Progress.CountChainLevel();
            LoadNextScene();
        });
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void StartFunction()
    {
        (Counts.NoOfLayersPlaced, Counts.NoOfLayersPlaced_2, Counts.isPartOneDone) = (0, 0, false);
        Frame.Bar.Title.Text = Progress.LevelText(Progress.ChainLevel);
        Statics.LevelStarted("MatchAndMiniGames", Progress.ChainLevel + 1);
    }

    private void RevealPartTwo()
    {
        Counts.isPartOneDone = true;
        Sfx.Shimmer.Play();
        foreach (var layer in level.coloredLayers_2)
        {
            // The scene builds these inactive, at scale zero and over clear silhouettes, so all
            // three have to be undone.
            layer.Node.Active = true;
            Tween.Value(layer.targetImg, 0, 1, RevealSeconds, alpha => layer.targetImg.Alpha = alpha);
            layer.Node.ScaleTo(layer.initialScale, RevealSeconds);
        }
    }

    private IEnumerable<Wait> SuccessPanelAction()
    {
        PlayCompletionSound();
        Celebration.ThrowCoins();
        Progress.Pay();
        yield return Wait.Seconds(1);
        SuccessPanel.Active = true;
        yield return Wait.Seconds(2);
        Frame.Load(1, () =>
        {
            Progress.PictureLevel++;
            Scenes.Load(MatchScene.Name);
        });
    }
}
