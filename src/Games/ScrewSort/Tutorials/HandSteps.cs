/*
 * Shows a tapping hand on the stand or booster the player should touch next. The tutorial's
 * controller starts a step only while IsDue holds and its done key is unset; StartTut then picks
 * the target and Place builds the hand there. When the controller moves on, IsCanEndTut destroys
 * the hand and agrees to end, and the booster steps that override it first store their own shown
 * flag.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>A step that puts a tapping hand on something. The hand is that thing's child, and is hidden with it.</summary>
internal abstract class HandStep(string nameTut) : TutorialBase(nameTut)
{
    public const string HandName = "TutorialHand";

    private const float TapSeconds = 0.45f;

    private Node? currentHand;

    protected static List<PileBase> Stands => Play.playerContain.currentPileInGame;

    public override bool IsCanEndTut()
    {
        currentHand?.Destroy();
        return true;
    }

    protected void PointAt(PileBase stand) => Place(stand.Node, new(1, Stand.PlaceY(1)), 5.5f, 0);

    /// <summary>From above, since the boosters lie on the screen's lower edge.</summary>
    protected void PointAt(BoosterButton booster) => Place(booster.Node, new(-10, 50), 150, 180);

    private void Place(Node target, Vector2 at, float width, float degrees)
    {
        // StartTut may be called again while the step is showing; the hand already placed stays
        // and no second one is added.
        if (currentHand is not null)
            return;
        currentHand = target.Child(HandName, at);
        (currentHand.Order, currentHand.LocalRotation) = (30, degrees);
        var ripple = currentHand.Sprite(Skin.Disc, width: width * 0.8f);
        var hand = HintHand.Picture(currentHand, width);
        // One loop lasts 0.9 s. The sine is 0 at both ends and 1 halfway, so at width 150 the hand
        // moves by (15, -37.5) and back, while the ripple grows from scale 0.3 to 1.3 and fades
        // out. Easing is linear so that the sine alone shapes the tap.
        Tween.Run(hand, 2 * TapSeconds, t =>
        {
            hand.LocalPosition = new Vector2(0.1f, -0.25f) * width * MathF.Sin(t * MathF.PI);
            (ripple.Node.Scale, ripple.Color) = (new(0.3f + t), Palette.Sun.WithAlpha(0.7f * (1 - t)));
        }).Eased(Ease.Linear).Loops(Tween.Forever);
    }
}

internal sealed class Tutotial_Level_1_Step_1() : HandStep("TUTOTIAL_LEVEL_1_STEP_1")
{
    protected override bool IsDue => UseProfile.CurrentLevel == 1;

    public override void StartTut() => PointAt(Stands[0]);
}

internal sealed class Tutotial_Level_1_Step_2() : HandStep("TUTOTIAL_LEVEL_1_STEP_2")
{
    protected override bool IsDue => UseProfile.CurrentLevel == 1;

    public override void StartTut()
    {
        Log.Write("Tutotial_Level_1_Step_2");
        // The hand goes to the stand that is not current: Stands[0] if Stands[1] is current,
        // otherwise Stands[1], also when no stand is current.
        PointAt(Play.playerContain.currentPile == Stands[1] ? Stands[0] : Stands[1]);
    }
}

internal sealed class Tutotial_Level_2_Step_1() : HandStep("TUTOTIAL_LEVEL_2_STEP_1")
{
    protected override bool IsDue => UseProfile.CurrentLevel == 2;

    public override void StartTut() => PointAt(Stands[0]);
}

internal sealed class Tutorial_RedoBooster_Step_1() : HandStep("Tutorial_RedoBooster_Step_1")
{
    public const int Level = 6;

    protected override bool IsDue => UseProfile.CurrentLevel == Level && !UseProfile.IsShowTutRedo;

    public override void StartTut() => PointAt(Play.gameScene.btnReturn);

    public override bool IsCanEndTut()
    {
        // Once set, this makes IsDue false, so the controller must test IsDue before it calls this
        // method, as NextTut does.
        UseProfile.IsShowTutRedo = true;
        Play.tut_BoosterAddPile.StartTut();
        return base.IsCanEndTut();
    }
}

internal sealed class TutorialAddPileBooster_Step_1() : HandStep("TutorialAddPileBooster_Step_1")
{
    /// <summary>
    /// Unlike the redo step, this stays due on later levels until its flag is set.
    /// </summary>
    protected override bool IsDue => UseProfile.CurrentLevel >= Tutorial_RedoBooster_Step_1.Level && !UseProfile.IsShowTutAddPile;

    public override void StartTut() => PointAt(Play.gameScene.btnAddPile);

    public override bool IsCanEndTut()
    {
        UseProfile.IsShowTutAddPile = true;
        Log.Write("IsCanEndTut");
        return base.IsCanEndTut();
    }
}

internal sealed class Tutorial_RemoveBoomBooster_Step_1() : HandStep("Tutorial_RemoveBoomBooster_Step_1")
{
    protected override bool IsDue => !UseProfile.IsShowTutRemoveBoomBooster;

    public override void StartTut() => PointAt(Play.gameScene.btnRemoveBoom);
}

internal sealed class Tutorial_RemoveLockBooster_Step_1() : HandStep("Tutorial_RemoveLockBooster_Step_1")
{
    protected override bool IsDue => !UseProfile.IsShowTutRemoveLockBooster;

    public override void StartTut() => PointAt(Play.gameScene.btnRemoveCage);
}
