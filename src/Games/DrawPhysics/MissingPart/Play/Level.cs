namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>One picture, and what happens when it is completed.</summary>
internal sealed class Level : Component
{
    /// <summary>The share of the gap that a stroke must run along, so that it draws the missing part and not a piece of it.</summary>
    private const float CoveredShare = 0.75f;

    /// <summary>Finer than the gap's points, so that a stroke passes each of those that it runs along.</summary>
    private const float StrokeSpacing = 0.05f;

    public required Collider col { get; init; }

    /// <summary>The line of the missing part, as evenly spaced points.</summary>
    public required Vector2[] gap { get; init; }
    public required Node sketchImage { get; init; }
    public required Node drawImage { get; init; }
    public required Node successFull_tick { get; init; }
    public required VrlAudioCaller audioCaller { get; init; }

    /// <summary>Shown until the first stroke.</summary>
    public Node? demo_Cursor { get; init; }

    /// <summary>The size of the drawing area, as the area of the box around it.</summary>
    public float count { get; private set; }

    /// <summary>
    /// Whether the stroke runs along most of the gap: each of its points counts the gap's point nearest to it, wherever along the
    /// band it lies, and most of the gap's points must be counted.
    /// </summary>
    public bool IsCoveredBy(ReadOnlySpan<Vector2> stroke)
    {
        if (stroke.IsEmpty)
            return false;
        var passed = new bool[gap.Length];
        foreach (var point in Geometry.Resample(stroke, StrokeSpacing))
        {
            var nearest = 0;
            for (var i = 1; i < gap.Length; i++)
            {
                if (Vector2.DistanceSquared(point, gap[i]) < Vector2.DistanceSquared(point, gap[nearest]))
                    nearest = i;
            }
            passed[nearest] = true;
        }
        return passed.Count(isPassed => isPassed) >= CoveredShare * gap.Length;
    }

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
