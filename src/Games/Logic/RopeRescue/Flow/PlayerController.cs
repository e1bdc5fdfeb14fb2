namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>The parts of the hero, or of an enemy.</summary>
internal sealed class PlayerController : Component
{
    /// <summary>One for each skin.</summary>
    public required Animator[] PlayerAnimators { get; init; }

    /// <summary>The bonds of one who hangs; on the special enemy, where the laser starts.</summary>
    public required Node Chain { get; init; }

    public required Node Look { get; init; }
    public required Body Body { get; init; }
    public required Collider Collider { get; init; }
    public Node? SpecialEnemyCollider { get; set; }

    /// <summary>The chains that hold this actor, or once did.</summary>
    public List<ChainHandler> Holders { get; } = [];

    public bool IsHanging => Holders.Exists(static chain => !chain.disconnected);

    public void Wear(int skin)
    {
        foreach (var (index, animator) in PlayerAnimators.Index())
            animator.Node.Active = index == skin;
    }

    public void Face(Vector2 point) => Look.Tilt = new(0, MathF.Abs((point - Node.Position).Normalized().Angle()) < 90 ? 0 : 180);

    /// <summary>Unhooks the actor before it is put somewhere else, so that no chain is dragged after it.</summary>
    public void LetGo()
    {
        Holders.ForEach(chain => chain.Release());
        Holders.Clear();
    }

    /// <summary>Takes the actor out of the hands of gravity, chains and tweens.</summary>
    public void Freeze()
    {
        LetGo();
        Node.PauseTweens();
        Body.Kind = BodyKind.Kinematic;
        Body.Stop();
    }
}
