namespace Zorvane.Games.ScrewSort;

internal enum TypeCombo
{
    x1 = 1, x2, x3, x4, x5, x6, x7, x8, x9, x10, x11, x12, x13, x14, x15, x16, x17, x18, x19,
}

/// <param name="score">The multiplier that is shown.</param>
/// <param name="timeSpace">Seconds until the combo ends at this level.</param>
internal sealed record ComboData(TypeCombo typeCombo, int score, float timeSpace);

/// <summary>Climbs a chain of combo levels, one a call, for as long as the calls come before the bar has drained.</summary>
internal sealed class ComboSystem : Component
{
    private const float Swell = 1.3f;
    private const float SwellSeconds = 0.25f;

    private Vector2 restingScale;

    public required IReadOnlyList<ComboData> comboData { get; init; }
    public required Sprite progess { get; init; }
    public required Label tvCombo { get; init; }
    public List<ComboData> lsCurrentComboData { get; } = [];
    public ComboData? CurrentCombo => lsCurrentComboData.LastOrDefault();

    /// <summary>The top level repeats.</summary>
    public void SetCombo()
    {
        if (lsCurrentComboData.Count < comboData.Count)
            lsCurrentComboData.Add(comboData[lsCurrentComboData.Count]);
        SetProgessBar(CurrentCombo ?? throw new InvalidOperationException("There are no combo levels."));
    }

    public void SetProgessBar(ComboData level)
    {
        tvCombo.Text = level.typeCombo == TypeCombo.x1 ? "" : $"Combo x{level.score}";
        if (level.typeCombo != TypeCombo.x1)
        {
            // From rest each time, or quick calls would leave the label larger for good.
            tvCombo.Node.KillTweens();
            tvCombo.Node.Scale = restingScale;
            tvCombo.Node.ScaleTo(restingScale * Swell, SwellSeconds).Loops(2, LoopKind.Yoyo);
        }
        progess.KillTweens();
        progess.Fill = 1;
        progess.FillTo(0, level.timeSpace).OnComplete(End);
    }

    protected override void OnCreate() => restingScale = tvCombo.Node.Scale;

    private void End()
    {
        tvCombo.Text = "";
        lsCurrentComboData.Clear();
    }
}
