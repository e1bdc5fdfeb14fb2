namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>What is seen of the glass: its walls, face and foam, and the capped twin that takes its place to dance.</summary>
internal sealed class GlassLook
{
    /// <summary>
    /// A glass turning faster than this, in degrees a second, is drawn too far from where its node is for <see cref="PaintedWater"/>.
    /// </summary>
    private const float SteadySpin = 30;

    private readonly Node glass;
    private readonly Node plain;
    private readonly Node inside;
    private readonly Sprite water;
    private readonly Node dancer;
    private readonly Sprite face;

    public GlassLook(Node glass)
    {
        this.glass = glass;
        plain = glass.Child("Plain");
        plain.Sprite(GlassArt.Back, GlassArt.Middle).Node.Order = -2;
        inside = plain.Child("Inside");
        water = inside.Sprite(GlassArt.Water, GlassArt.Middle);
        (water.Fill, water.FillKind) = (0, FillKind.FromBottom);
        Foam = inside.Sprite(GlassArt.Foam, name: "Foam").Node;
        Foam.Active = false;
        plain.Sprite(GlassArt.Front, GlassArt.Middle);
        face = plain.Sprite(GlassArt.Face(GlassMood.Sad), new(0, 1));

        // The foam stands for level water, which a glass that tips over no longer holds.
        Foam.Add(new Hooks
        {
            EveryFrame = () =>
            {
                (water.Fill, Foam.Scale) = (Foam.LocalPosition.Y / GlassArt.Height, new(GlassArt.FlareAt(Foam.LocalPosition.Y), 1));
                inside.Opacity = Maths.InverseLerp(35, 12, MathF.Abs(Maths.DeltaAngle(0, glass.Rotation)));
            },
        });

        dancer = glass.Child("Dancer", active: false);
        foreach (var part in (ReadOnlySpan<Picture>)[GlassArt.Back, GlassArt.Full, GlassArt.Front, GlassArt.Face(GlassMood.Happy)])
            dancer.Sprite(part, GlassArt.Middle);
        Cap = dancer.Sprite(GlassArt.Cap, new(0, GlassArt.Height), name: "Cap").Node;
        dancer.Add(new Animator(
            new Animation("Capping", 0.4f) { Next = "Dancing" }
                .Pose(time => Cap.LocalPosition = new(0, GlassArt.Height + 2 * (1 - Ease.OutBounce.At(time / 0.4f))))
                .At(0.15f, () => BrevvoAudio.instance?.PlayCap()),
            new Animation("Dancing", 0.6f, loop: true)
                .Keys(stretch => dancer.Scale = new(1 + stretch, 1 + stretch * 1.6f), (0, 0), (0.3f, 0.07f), (0.6f, 0))));
    }

    public Node Foam { get; }
    public Node Cap { get; }

    /// <summary>Where the painted water, which is drawn over the drops, hides them this frame; null while it hides none.</summary>
    public PaintedWater? Painted()
    {
        if (MathF.Abs(glass.Get<Body>()?.Spin ?? 0) > SteadySpin)
            return null;
        var turn = float.DegreesToRadians(-glass.Rotation);
        if (dancer.IsActiveInScene)
            return new PaintedWater(glass.DrawnPosition, MathF.Cos(turn), MathF.Sin(turn), GlassArt.FullTo, dancer.Scale);
        if (!inside.IsActiveInScene || inside.Opacity < 1 || water.Fill <= 0)
            return null;
        return new PaintedWater(glass.DrawnPosition, MathF.Cos(turn), MathF.Sin(turn), water.Fill * GlassArt.Height, Vector2.One);
    }

    public void Show(GlassMood mood)
    {
        face.Picture = GlassArt.Face(mood);
        face.Node.Punch();
    }

    public void Celebrate()
    {
        (plain.Active, dancer.Active) = (false, true);
        Effects.Burst(Effects.ConfettiStyle with { Speed = (500, 1500), Life = (0.9f, 1.6f), Spread = 90 }, Cap.Position, 36);
    }
}

/// <summary>
/// The painted water of an upright glass: its bottom's middle, the turn into the glass's frame, the height it is filled to, and
/// the stretch of a dancing glass.
/// </summary>
internal readonly record struct PaintedWater(Vector2 Origin, float Cos, float Sin, float Level, Vector2 Stretch)
{
    /// <summary>The painting's soft edges, and how far the drawn glass may lag behind its node.</summary>
    private const float Margin = 0.05f;

    /// <summary>Whether a disc lies wholly under the painted water.</summary>
    public bool Hides(Vector2 centre, float radius)
    {
        var offset = centre - Origin;
        var local = new Vector2(offset.X * Cos - offset.Y * Sin, offset.X * Sin + offset.Y * Cos) / Stretch;
        return local.Y + radius + Margin <= Level && GlassArt.DepthInside(local) >= radius + Margin;
    }
}
