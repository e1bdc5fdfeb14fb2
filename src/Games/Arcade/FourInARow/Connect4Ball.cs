namespace Zorvane.Games.Arcade.FourInARow;

/// <summary>A ball: held above the board, dragged sideways, and let go.</summary>
internal sealed class Connect4Ball : Component
{
    public const float DragLimit = 3.225f;

    private const float CatchUp = 0.4f;
    private const float LoudestImpact = 18;

    private static readonly int layerMask = Physics.Mask(Connect4Trigger.Layer);

    private bool isDrag;

    /// <summary>What is seen of the ball. It trails the ball's own jumps to the pointer.</summary>
    public required Node Look { get; init; }

    /// <summary>The ball's share of a winning line, in each direction.</summary>
    public required Node[] Lines { get; init; }

    public bool isPlaced { get; set; }

    /// <summary>Only now does it become solid: while held it must not knock a falling ball aside.</summary>
    public void Fall()
    {
        Look.LocalPosition = default;
        Node.Require<Collider>().Enabled = true;
        Node.Require<Body>().Kind = BodyKind.Dynamic;
    }

    protected override void OnUpdate()
    {
        Look.LocalPosition *= 1 - Maths.FrameBlend(CatchUp);
        if (isPlaced || Connect4Controller.instance is not { isBattleStarted: true, IsHumansTurn: true } controller)
            return;
        isDrag |= Pointer.Pressed && !Pointer.IsOverInterface;
        if (!isDrag)
            return;

        var shift = new Vector2(Math.Clamp(Pointer.World.X, -DragLimit, DragLimit) - Node.Position.X, 0);
        Node.Position += shift;
        Look.LocalPosition -= shift;
        if (!Pointer.Held)
            Release(controller);
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        // Of two balls that meet, the upper one makes the sound.
        if (contact.Normal.Y > 0.5f && contact.RelativeVelocity.Length() / LoudestImpact is > 0.05f and var force)
            Connect4Controller.instance?._connect4Manager.Play(FourInARowSounds.Clack, Maths.Clamp01(force),
                1.2f + 0.06f * Node.Position.Y);
    }

    private void Release(Connect4Controller controller)
    {
        isDrag = false;
        if (!Pointer.Released || Physics.At(Pointer.World, layerMask)?.Node.Get<Connect4Trigger>() is not { } trigger)
            return;
        if (controller.board.IsValidMove(trigger.col))
        {
            controller.CellClicked(trigger.col, trigger.Node.Position.X);
            return;
        }
        Look.Children[0].Refuse();
        controller._connect4Manager.Play(Sfx.Refuse);
    }
}
