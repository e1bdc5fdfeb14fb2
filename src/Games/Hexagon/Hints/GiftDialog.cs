/*
 * Takes a gift box from closed to opened. OnOkDialog starts the animation and a timer, and OpenBox
 * then pays the hints and swaps the two views. If the dialog is destroyed between the two,
 * OnDestroy pays instead. The flags isOpeningBox and isPaid keep this to one payment, whichever
 * path comes first.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>A box with hints in it.</summary>
internal sealed class GiftDialog : Dialog
{
    public const string OpenTrigger = "open";
    public const float OpeningSeconds = 1;

    private bool isOpeningBox;
    private bool isPaid;

    public required Node before { get; init; }
    public required Node after { get; init; }
    public required Node oneHint { get; init; }
    public required Node multipleHints { get; init; }
    public required Label multipleHintText { get; init; }
    public required Label multipleHintNumberText { get; init; }
    public required Animator boxAnimator { get; init; }
    public int minHint { get; init; } = 1;
    public int maxHint { get; init; } = 2;

    public void OnOkDialog()
    {
        if (isOpeningBox)
            return;
        isOpeningBox = true;
        boxAnimator.Trigger(OpenTrigger);
        Timer.Schedule(this, OpeningSeconds, OpenBox);
    }

    public void OpenBox()
    {
        if (isPaid)
            return;
        var hints = Pay();
        (before.Active, after.Active) = (false, true);
        (oneHint.Active, multipleHints.Active) = (hints < 2, hints >= 2);
        (multipleHintText.Text, multipleHintNumberText.Text) = ($"Congratulations! You got {hints} hints", $"{hints} x");
    }

    /// <summary>A player who leaves while the box is opening still gets what is in it.</summary>
    protected override void OnDestroy()
    {
        // A box that was never opened pays nothing, even when its dialog is closed.
        if (isOpeningBox && !isPaid)
            Pay();
    }

    private int Pay()
    {
        var hints = Rng.Range(minHint, maxHint + 1);
        // Set before the hints are handed out, so that neither OpenBox nor OnDestroy can pay a
        // second time.
        isPaid = true;
        MainController.AddHint(hints);
        return hints;
    }
}
