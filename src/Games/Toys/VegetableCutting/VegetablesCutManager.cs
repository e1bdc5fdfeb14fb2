/*
 * Runs the board as a loop: SetVeg brings a vegetable out, a tap drops the knife, Land cuts a
 * slice and raises the knife, and the last cut leads through FinishVegetable back to SetVeg or on
 * to End. Tween completions carry it from step to step. A tap counts only while ispause and
 * isKnifeStart are both false; countVege and countPiece tell which slice falls next.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.VegetableCutting;

/// <summary>Brings the vegetables to the board one by one, and chops at every tap.</summary>
internal sealed class VegetablesCutManager() : ToyController(Facts)
{
    public static readonly Toy Facts = new(GameName.VegetableCut, "VegitableCutting");

    private const float PresentSeconds = 1;
    private const float ChopSeconds = 0.1f;
    private const float StepSeconds = 0.3f;
    private const float EndSeconds = 1;
    private const float BoxSoundDelay = 0.5f;
    private const float BoxAwayX = 5;

    public required View3D View { get; init; }
    public required Label Title { get; init; }
    public required AllVegies[] AllVegies { get; init; }
    public required BoxedVegetables Boxed { get; init; }
    public required Node Knife { get; init; }
    public required Node cam { get; init; }

    /// <summary>The box.</summary>
    public required Node veg { get; init; }

    public required AudioSource cutSource { get; init; }
    public required AudioSource boxOPen { get; init; }

    /// <summary>
    /// Counts the finished vegetables and is also the index of the current one, so after the last
    /// it equals the array's length and Current would throw.
    /// </summary>
    public int countVege { get; private set; }
    public int countPiece { get; private set; }

    /// <summary>The knife is rising, or the vegetable is on its way.</summary>
    public bool isKnifeStart { get; private set; } = true;

    /// <summary>Between two vegetables, and after the last.</summary>
    public bool ispause { get; private set; }

    private AllVegies Current => AllVegies[countVege];

    public void SetVeg()
    {
        Title.Text = Current.Name;
        Boxed.ShowAfter(countVege);
        Current.LeaveBox(View.Space, PresentSeconds).OnComplete(() =>
        {
            (ispause, isKnifeStart, Knife.Order) = (false, false, Kitchen.KnifeOrder);
            Boxed.PrepareAfter(countVege + 1);
        });
        Knife.Move3DTo(Current.knifeTransform with { Y = Current.knifeYpos }, PresentSeconds);
        Knife.RotateTo(0, PresentSeconds);
        MoveCamera(Current.camZpos, PresentSeconds);
        PlayBoxSound();
    }

    protected override void SetUp() => SetVeg();

    protected override void OnUpdate()
    {
        if (Pointer.Pressed && !ispause && !isKnifeStart)
            Knife.MoveLocalYTo(0, ChopSeconds).OnComplete(Land);
    }

    private void Land()
    {
        // A second drop may still be under way when the first finishes the vegetable.
        if (ispause)
            return;
        if (IsSoundOn)
            cutSource.PlayOnce(Current.Kind.Chop, pitch: Rng.Range(0.92f, 1.1f));
        // Current is read before Cut, which may move countVege past the last vegetable. Cut then
        // sets isKnifeStart, and the end of this rise clears it.
        Knife.MoveLocalYTo(Current.knifeYpos, ChopSeconds).OnComplete(() => isKnifeStart = false);
        Cut();
    }

    private void Cut()
    {
        var slices = Current.vegePieces;
        Effects.Burst(KitchenArt.Juice, View.ToWorld(slices[countPiece].Node.Position3D), 7, Current.Kind.Flesh);
        slices[countPiece++].Fall(SidePush());
        // The index has already moved on, so compInt must be at least 1 for a slice to be left
        // here.
        slices[countPiece].Expose();
        Current.ShowShadows(countPiece);
        MoveCamera(Current.zPos[countPiece], ChopSeconds);
        isKnifeStart = true;
        // With 8 slices and a compInt of 2, the sixth cut ends the vegetable, and slices 6 and 7
        // fall together.
        if (countPiece >= slices.Length - Current.compInt)
            FinishVegetable();
    }

    private void FinishVegetable()
    {
        for (var i = countPiece; i < Current.vegePieces.Length; i++)
            Current.vegePieces[i].Fall(i == countPiece ? SidePush() : default);
        Current.ShowShadows(Current.vegePieces.Length);
        Effects.Sparkles(View.ToWorld(cam.Position3D));
        Play(KitchenSounds.Done);
        (countPiece, ispause, Knife.Order) = (0, true, Kitchen.TravellingKnifeOrder);
        if (++countVege == AllVegies.Length)
        {
            End();
            return;
        }
        veg.Move3DTo(Kitchen.BoxPlace(countVege), StepSeconds);
        // Current is the next vegetable by now. The knife's rise clears isKnifeStart meanwhile, so
        // ispause alone holds off taps until that vegetable has arrived.
        MoveCamera(Current.zPos[0], StepSeconds).OnComplete(SetVeg);
    }

    private void End()
    {
        MoveCamera(Kitchen.FirstCutZ, EndSeconds).Eased(Ease.InOutCubic);
        // Current is out of range by now, so the closing pose comes from the first vegetable.
        Knife.RotateTo(AllVegies[0].rotKinfe, EndSeconds);
        Knife.Move3DTo(AllVegies[0].knifeTransform, EndSeconds);
        veg.MoveLocalXTo(BoxAwayX, 2 * EndSeconds).Delayed(ChopSeconds);
        PlayBoxSound();
        After(EndSeconds, Reload);
    }

    private static Vector3 SidePush() => Rng.Chance(0.5f) ? -Vector3.UnitX : Vector3.UnitX;

    private Tween MoveCamera(float z, float seconds)
    {
        // A move still under way would go on pulling cam towards its old goal against the new one.
        cam.KillTweens();
        return cam.Move3DTo(new(0, 0, z), seconds);
    }

    private void PlayBoxSound()
    {
        if (IsSoundOn)
            boxOPen.Play(BoxSoundDelay);
    }
}
