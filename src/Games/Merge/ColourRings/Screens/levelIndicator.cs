/*
 * Hides its three nodes when attached, and on LeveIndicatorEvent grows them from nothing in turn,
 * setting IsOver at the end.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>Brings in the new level's name, a line of text and the button, one after another.</summary>
internal sealed class levelIndicator : Component
{
    private const float Seconds = 0.5f;

    public required Node LeveUnlock { get; init; }
    public required Node description_txt { get; init; }
    public required Node PlayBtn { get; init; }

    public bool IsOver { get; private set; }

    public void LeveIndicatorEvent()
    {
        // The button is activated only if hasWinScreenBtnsEnabled is set, but its step stays in
        // the sequence either way, ahead of the one that sets IsOver.
        foreach (var node in (Node[])[LeveUnlock, description_txt, PlayBtn])
            (node.Scale, node.Active) = (default, node != PlayBtn || FirebaseManager.hasWinScreenBtnsEnabled);
        Tween.Sequence(this)
            .Then(LeveUnlock.ScaleTo(1, Seconds).Eased(Ease.InQuad))
            .Then(description_txt.ScaleTo(1, Seconds).Eased(Ease.InQuad))
            .Then(PlayBtn.ScaleTo(1, Seconds).Eased(Ease.OutElastic))
            .Then(() => IsOver = true);
    }

    protected override void OnAttach() => LeveUnlock.Active = description_txt.Active = PlayBtn.Active = false;
}
