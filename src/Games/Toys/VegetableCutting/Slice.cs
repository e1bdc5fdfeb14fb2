namespace Zorvane.Games.Toys.VegetableCutting;

/// <summary>One slice, which is part of its vegetable until it is cut off.</summary>
internal sealed class Slice(Vegetable kind, int index, Model skin, OutOfSight sight) : Component
{
    private const float ToppleSeconds = 0.32f;

    private bool isExposed;

    public bool HasFallen { get; private set; }

    private bool IsStalk => index == kind.Slices - 1;

    public static Slice Grow(Node vegetable, Vegetable kind, int index, OutOfSight sight)
    {
        var skin = vegetable.Model(kind.Skins[index], new(0, kind.Girth, (index + 0.5f) * kind.Thickness), name: nameof(Slice));
        (skin.Finish, skin.Enabled) = (kind.Finish, false);
        return skin.Node.Add(new Slice(kind, index, skin, sight));
    }

    /// <summary>Takes over from the whole vegetable that the box shows.</summary>
    public void Unbox()
    {
        skin.Enabled = true;
        sight.Watch(skin, kind.Reach(index));
    }

    /// <summary>Shows the cut face, now that the slice before it is gone.</summary>
    public void Expose()
    {
        if (isExposed || index == 0)
            return;
        isExposed = true;
        var face = Node.Decal(kind.Face, new(0, 0, -kind.Thickness / 2), 2.04f * kind.RadiusAt(index), order: 1);
        face.Node.Tilt = new(-90, 0);
        sight.Watch(face, kind.Girth);
    }

    /// <summary>Topples onto its back, and stays where it comes to lie. The stalk is too long for that, and only rolls aside.</summary>
    public void Fall(Vector3 impulse)
    {
        Expose();
        HasFallen = true;

        // Each slice lies on those before it.
        if (!IsStalk)
            Node.Order = Kitchen.KnifeOrder - Kitchen.VegetableOrder + 2 * (index + 1);
        var rest = IsStalk ? kind.RadiusAt(index) : kind.Thickness / 2;
        Node.Add(new Debris { Mass = kind.Girth * Rng.Range(0.8f, 1.35f), Gravity = 12, Radius = rest, LiesFlat = false })
            .AddImpulse(impulse);
        Node.TiltTo(new(IsStalk ? 0 : Rng.Range(76f, 90f), Rng.Range(-40f, 40f)), ToppleSeconds).Eased(Ease.InQuad);
    }
}
