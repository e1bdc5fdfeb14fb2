namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The three steps of the first visit: spin, swipe, mix. A visit that ends before the third starts them over.</summary>
internal sealed class MixerTutorial : Component
{
    public const string DoneKey = "HasTutPlayed";

    private const int LiftedOrder = 101;

    public static bool IsDone => Store.GetInt(DoneKey) != 0;

    /// <summary>Dims the screen, and stops nothing.</summary>
    public required Node tutorialObject { get; init; }

    /// <summary>The pointers of the three steps, and a last one for the favourite button.</summary>
    public required Node[] tutIndicators { get; init; }

    /// <summary>Blocks all but what is lifted, while a wheel turns.</summary>
    public required Node RaycasterPanel { get; init; }

    public required Node RightRandomObj { get; init; }
    public required Node RightWheel { get; init; }
    public required Node MergeButton { get; init; }

    private static int Spun { get => Store.GetInt("tutInd_1PLayed"); set => Store.SetInt("tutInd_1PLayed", value); }

    /// <summary>1 while the step is shown, 2 when it is done.</summary>
    private static int Swiped { get => Store.GetInt("tutInd_2PLayed"); set => Store.SetInt("tutInd_2PLayed", value); }

    private static int Merged { get => Store.GetInt("tutInd_3PLayed"); set => Store.SetInt("tutInd_3PLayed", value); }

    public void Begin()
    {
        if (IsDone)
            return;
        Spun = Swiped = Merged = 0;
        tutorialObject.Active = tutIndicators[0].Active = true;
        RightRandomObj.Order = LiftedOrder;
    }

    public void WheelSpun()
    {
        if (!tutorialObject.Active)
            return;
        if (Spun == 0)
        {
            (Spun, tutIndicators[0].Active, RaycasterPanel.Active) = (1, false, true);
            After(2.2f, ActiveScrollINd);
        }
        RightRandomObj.Order = 0;
    }

    public void WheelTurning() => RaycasterPanel.Active |= tutorialObject.Active && Spun == 1;

    public void WheelSettled()
    {
        if (!tutorialObject.Active)
            return;
        if (Spun == 1 && Swiped == 1)
        {
            (Swiped, tutIndicators[1].Active, tutIndicators[2].Active, MergeButton.Order) = (2, false, true, LiftedOrder);
            MergeButton.Pulse();
        }
        (RightWheel.Order, RaycasterPanel.Active) = (0, false);
    }

    /// <summary>A merge that comes too early ends the visit all the same, so the overlay goes in either case.</summary>
    public void MergePressed()
    {
        if (tutorialObject.Active && Swiped == 2 && Merged == 0)
        {
            (Merged, tutIndicators[3].Active) = (1, true);
            Store.SetInt(DoneKey, 1);
        }
        Cancel();
        tutorialObject.Active = RaycasterPanel.Active = false;
        MergeButton.Order = RightWheel.Order = RightRandomObj.Order = 0;
    }

    private void ActiveScrollINd()
    {
        tutIndicators[1].Active = true;
        After(0.2f, () => RightWheel.Order = LiftedOrder);
        After(0.5f, () => Swiped = 1);
    }
}
