namespace Zorvane.Games.Logic.NumberSlide;

/// <summary>A block. It belongs to its new cell at once, and glides there.</summary>
internal sealed class MergeNumberMb : Component
{
    private const float speed = 2000;

    private Sprite look = null!;
    private Animator animator = null!;

    /// <summary>The block that this one has merged with, which stays in sight until this one arrives.</summary>
    private MergeNumberMb? absorbed;

    public int Value { get; private set; }

    public void BlockValueUpdate(int valueIn) => look.Picture = SlideArt.Block(Value = valueIn);

    public void Combine(MergeNumberMb other)
    {
        (Value, absorbed) = (Value * 2, other);
        MergeNumberGm.Instance!.AddScore(Value);
    }

    /// <summary>Finishes a merge that is still on its way.</summary>
    public void Settle()
    {
        if (absorbed is null)
            return;
        absorbed.Node.DestroyNow();
        absorbed = null;
        BlockValueUpdate(Value);
        animator.Play(Rng.Pick(SlideArt.MergeMoves));
        Effects.Ripple(Node.Position, SlideArt.ColorOf(Value).Lighter(0.5f), 380);
        Effects.Sparkles(Node.Position, int.Log2(Value) * 2);
        MergeNumberGm.Instance!.playMerge(Value);
    }

    protected override void OnAttach()
    {
        look = Node.Child("Look", size: new(SlideArt.BlockWidth)).Add(new Sprite(null));
        animator = Node.Add(SlideArt.BlockAnimator(look.Node));
    }

    protected override void OnUpdate()
    {
        Node.LocalPosition = Maths.MoveTowards(Node.LocalPosition, default, speed * Time.Delta);
        Node.Order = Node.LocalPosition == default ? 0 : 1;
        if (Node.LocalPosition == default)
            Settle();
    }
}
