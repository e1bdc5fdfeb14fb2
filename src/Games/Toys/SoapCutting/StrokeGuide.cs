namespace Zorvane.Games.Toys.SoapCutting;

/// <summary>Shows the first stroke, and that the knife must go back for the second. No ad breaks in until both are known.</summary>
internal sealed class StrokeGuide(SoapCuttingController toy) : Component
{
    private const float OnHandle = 380;

    private bool isLearnt;

    protected override void OnStart()
    {
        // The hand steps aside during a stroke and for a moment after it; the lesson goes on meanwhile.
        AdBreak.GuideWhile(this, () => !isLearnt);
        Run(Guide(HintHand.Create(), toy._knifeDrag));
    }

    private IEnumerable<Wait> Guide(HintHand hand, KnifeDrag knife)
    {
        Vector2 At(float z) => Camera.Main.ToWorld(knife.CanvasAt(z).WithX(OnHandle));
        bool Knows() => knife.index > 1 || (knife.index == 1 && !knife.isback);
        while (!Knows())
        {
            yield return Wait.Seconds(0.3f);
            if (knife.ismove || toy.isCamMove || Knows())
                continue;
            hand.DragAlong(At(knife.obj.Z), At(knife.isback ? KnifeDrag.FurthestZ : KnifeDrag.NearestZ));
            yield return Wait.Until(() => knife.ismove || toy.isCamMove);
            hand.Hide();
        }
        isLearnt = true;
    }
}
