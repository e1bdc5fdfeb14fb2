namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>What targets and good objects have in common: they burst into pieces, once.</summary>
internal abstract class Breakable : Component
{
    private const float FadeSeconds = 0.3f;

    public required Node Look { get; init; }
    public required Sprite expression { get; init; }

    /// <summary>Inactive until the break.</summary>
    public required Body[] pieces { get; init; }

    /// <summary>The colour of the splash.</summary>
    public Color color { get; init; } = Palette.Sun;

    public float explosiveForce { get; init; } = 10;
    public bool arePiecesTriggers { get; init; }
    public bool isDestroyed { get; private set; }

    protected abstract float SecondsOfPieces { get; }

    public void OnDestroyCalled()
    {
        if (isDestroyed)
            return;
        (isDestroyed, Look.Active) = (true, false);
        foreach (var collider in Node.Components.OfType<Collider>())
            collider.Enabled = false;
        Array.ForEach(pieces, Scatter);
        After(SecondsOfPieces, DisableAllParts);

        KrenwickAudio.instance?.PlayHit();
        KrenwickAudio.instance?.PlayDeath();
        KrenwickAudio.instance?.PlaySmash();
        KrenwickGameManager.instance?.CameraShake();
        KrenwickGameManager.PlayVibration(150);
        Effects.Splash(Node.Position, color, 30);
        Effects.Ripple(Node.Position, color, 380);
        OnBroken();
    }

    public void DisableAllParts() => Array.ForEach(pieces, piece => piece.Node.Active = false);

    protected abstract void OnBroken();

    protected override void OnCreate() => Array.ForEach(pieces, piece => piece.Node.Require<Collider>().IsTrigger = arePiecesTriggers);

    /// <summary>A hop on the spot, again and again.</summary>
    protected void Laugh(Picture face)
    {
        if (isDestroyed || expression.Picture == face)
            return;
        expression.Picture = face;
        Look.MoveLocalYTo(0.22f, 0.14f).Yoyo();
    }

    /// <summary>A piece leaves its owner, which may be riding on something that moves on.</summary>
    private void Scatter(Body piece)
    {
        piece.Node.SetParent(Scenes.Active.World);
        (piece.Node.Order, piece.Node.Active) = (3, true);
        piece.AddImpulse((piece.Node.Position - Node.Position).Normalized() * explosiveForce);
        piece.Node.FadeTo(0, FadeSeconds).Delayed(SecondsOfPieces - FadeSeconds);
    }
}
