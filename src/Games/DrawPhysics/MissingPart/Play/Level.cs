namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>One picture, and what happens when it is completed.</summary>
internal sealed class Level : Component
{
    public required Collider col { get; init; }
    public required Node sketchImage { get; init; }
    public required Node drawImage { get; init; }
    public required Node successFull_tick { get; init; }
    public required VrlAudioCaller audioCaller { get; init; }

    /// <summary>Shown until the first stroke.</summary>
    public Node? demo_Cursor { get; init; }

    /// <summary>The size of the drawing area, as the area of the box around it.</summary>
    public float count { get; private set; }

    public void SuccessFullDraw()
    {
        col.Node.Active = false;
        GamePlayController.Instance?.HideHint();
        UIManager.instance?.gamePlay_Ui.Active = false;
        (sketchImage.Active, drawImage.Active) = (false, true);
        audioCaller.PlayAfterAudioList();
        if (Preferences.VibrateState != 0)
            KrenwickVibration.Vibrate(100);
        successFull_tick.Active = true;
        Run(WinObjects());
    }

    protected override void OnStart()
    {
        count = col.Bounds.Width * col.Bounds.Height;
        Log.Write($"{count}");
    }

    private static IEnumerable<Wait> WinObjects()
    {
        GamePlayController.Instance?.ActiveParticles();
        yield return Wait.Seconds(2);
        UIManager.instance?.nextBtn.Node.Active = true;
    }
}
