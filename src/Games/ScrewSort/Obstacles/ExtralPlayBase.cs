namespace Zorvane.Games.ScrewSort;

internal enum StateExtral
{
    Appear,
    Life,
    Success,
    Fail,
}

/// <summary>An obstacle. In play it stays in <see cref="StateExtral.Appear"/> until it ends one way or the other.</summary>
internal abstract class ExtralPlayBase : Component
{
    protected const float GrowSeconds = 0.7f;

    public int id { get; private set; }
    public ExtralPlayData data { get; private set; } = null!;
    public StateExtral state { get; protected set; }
    public bool isReady { get; init; } = true;
    public abstract Picture iconItem { get; }

    /// <summary>Whether a booster would still do anything to it.</summary>
    public abstract bool IsInTheWay { get; }

    protected static GamePlayController Play => GamePlayController.Current;

    public virtual void Init(ExtralPlayData data, int id)
    {
        (this.data, this.id, state) = (data, id, StateExtral.Appear);
        data.scewParent?.extrals.Add(this);
        data.pileParent?.extrals.Add(this);
    }

    public virtual void ApearExtral() => PlayAnimAppear();

    public virtual void PlayAnimAppear() => state = StateExtral.Life;

    /// <summary>Hears of every finished move. If the move completed its stand, the stand's top screw comes with it.</summary>
    public abstract void CheckExtralHandle(ScewBase? bird, PileBase stand, bool isFlyOut);

    public void ReturnExtral()
    {
        if (state == StateExtral.Life)
            ReturnExtralHandle();
    }

    public virtual void ReturnExtralHandle() { }

    public virtual void ReAppearExtral(int idBird, int idStand) { }

    public virtual void ResetExtral() { }

    public virtual void EndExtral(bool isDone) => state = isDone ? StateExtral.Success : StateExtral.Fail;

    public virtual void DestroyExtrals()
    {
        state = StateExtral.Success;
        PlayAnimEnd();
    }

    public virtual void PlayAnimEnd() => Play.extralPlayController.CheckAllExtralSuccess();

    /// <summary>
    /// The colour of the stand that the move completed, as <see cref="ScrewPuzzle"/> writes it; null if it completed none.
    /// </summary>
    protected static char? Completed(ScewBase? bird, bool isFlyOut) => isFlyOut && bird is not null ? ScrewPuzzle.Letter(bird.id) : null;

    /// <summary>
    /// Makes a part that grows from nothing to its model scale. What it shows goes on the returned art, which is in board units.
    /// </summary>
    protected (Node Part, Node Art) Grow(string name, float modelScale)
    {
        var part = Node.Child(name);
        var art = part.Child("Art");
        (part.Scale, art.Scale) = (default, new(1 / modelScale));
        part.ScaleTo(modelScale, GrowSeconds);
        return (part, art);
    }
}
