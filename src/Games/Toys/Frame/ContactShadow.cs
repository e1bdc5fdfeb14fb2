namespace Zorvane.Games.Toys.Frame;

/// <summary>A soft shadow that keeps to the ground below a tumbling thing, and goes with it.</summary>
internal sealed class ContactShadow(Node caster) : Component
{
    /// <summary>The parent must have the same units and origin as the caster's.</summary>
    public static void Add(Node parent, Node caster, float ground, float width, int order = 0)
    {
        var shadow = parent.Decal(Skin.Glow, caster.LocalPosition3D with { Y = ground }, width, order, "Shadow");
        shadow.Color = Palette.Ink.WithAlpha(0.45f);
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
