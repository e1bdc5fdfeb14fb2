namespace Zorvane.Kit;

/// <summary>
/// The soft shadow that a thing in depth casts on the floor below it, which goes with it as it tumbles: the depth's counterpart of
/// <see cref="Skin.GroundShadow"/>. The floor seen in perspective flattens it.
/// </summary>
public sealed class ContactShadow : Component
{
    private const float Strength = 0.45f;

    private readonly Node caster;

    private ContactShadow(Node caster) => this.caster = caster;

    /// <summary>The parent must have the same units and origin as the caster's.</summary>
    public static void Add(Node parent, Node caster, float ground, float width, int order = 0)
    {
        var shadow = parent.FloorShadow(caster.LocalPosition3D with { Y = ground }, new(width), Strength, order);
        shadow.Node.Add(new ContactShadow(caster));
    }

    protected override void OnLateUpdate()
    {
        if (caster.IsAlive())
            (Node.LocalPosition3D, Node.Scale3D) = (caster.LocalPosition3D with { Y = Node.LocalPosition.Y }, caster.Scale3D);
        else
            Node.Destroy();
    }
}
