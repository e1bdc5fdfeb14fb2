namespace Zorvane.Games.Toys.SoapCutting;

/// <summary>Shows the first stroke, and that the knife must go back for the second.</summary>
internal sealed class StrokeGuide(SoapCuttingController toy) : Component
{
    private const float OnHandle = 380;

    protected override void OnStart() => Run(Guide(HintHand.Create(), toy._knifeDrag));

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
    }
}
