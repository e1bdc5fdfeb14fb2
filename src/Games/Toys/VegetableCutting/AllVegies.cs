namespace Zorvane.Games.Toys.VegetableCutting;

/// <summary>One vegetable in the scene, with the places that the camera and the knife take for it.</summary>
internal sealed class AllVegies
{
    private const float BoxPitch = 0.5f;
    private const float HopHeight = 1.1f;
    private const float KnifeClearance = 0.4f;

    /// <summary>How far short of the first cut the camera waits for the vegetable.</summary>
    private const float RunUp = 0.7f;

    /// <summary>
    /// The shadows of the slices still joined lie over one another many times, and each costs its whole area to draw: from
    /// every multiple of this on, they are drawn as one picture, and the few before it one by one.
    /// </summary>
    private const int ShadowRun = 3;

    /// <summary>Its order in the box while it waits there, between the box's back and its front.</summary>
    public const int BoxedOrder = 2;

    private readonly OutOfSight sight;

    private Node[] shadows = [];

    /// <summary>The shadows of the joined slices from each multiple of the run on, to the stalk.</summary>
    private Decal[] joinedShadows = [];

    /// <summary>Lays it in the box, as the one with this place in the order.</summary>
    public AllVegies(Vegetable kind, int place, Node box, OutOfSight sight)
    {
        Kind = kind;
        camZpos = Kitchen.FirstCutZ + place * Kitchen.StretchLength;
        intialPos = new(0, 0, camZpos - kind.Thickness);
        zPos = [camZpos - RunUp, .. Enumerable.Range(1, kind.Slices - compInt).Select(cuts => camZpos + cuts * kind.Thickness)];

        vege = box.Child3D(Name, new((place - (Vegetable.All.Count - 1) / 2f) * BoxPitch, 0.2f, 0.2f - KitchenArt.BoxSize.Y / 2),
            order: BoxedOrder);
        vege.Scale3D = new(Kitchen.BoxedScale);
        vegePieces = [.. Enumerable.Range(0, kind.Slices).Select(i => Slice.Grow(vege, kind, i, sight))];
        this.sight = sight;
    }

    public Vegetable Kind { get; }
    public string Name => Kind.Name;
    public Node vege { get; }
    public Slice[] vegePieces { get; }

    /// <summary>Where its near end lies on the board.</summary>
    public Vector3 intialPos { get; }

    /// <summary>So many of the last slices fall together.</summary>
    public int compInt => Kind.LastSlices;

    /// <summary>The camera's z before the vegetable arrives, and then after each cut.</summary>
    public float[] zPos { get; }

    public float camZpos { get; }
    public float knifeYpos => 2 * Kind.Girth + KnifeClearance;

    /// <summary>The knife's place, and below its angle, while it is held clear of the board.</summary>
    public Vector3 knifeTransform => new(-0.15f, knifeYpos + 0.6f, 0);

    public float rotKinfe => -14;

    /// <summary>Shows the shadows as they are once so many slices are cut off: theirs and the next few alone, the rest as one.</summary>
    public void ShowShadows(int cut)
    {
        var joined = Math.Min((cut + ShadowRun - 1) / ShadowRun, joinedShadows.Length);
        for (var i = 0; i < shadows.Length; i++)
            shadows[i].Active = i < joined * ShadowRun;
        for (var run = 0; run < joinedShadows.Length; run++)
            joinedShadows[run].Node.Active = run == joined;
    }

    /// <summary>
    /// One picture of the shadows of the slices from the first to the stalk, as they lie while joined. Their colour is one, so
    /// the order in which they are laid over one another makes no difference.
    /// </summary>
    private Decal JoinedShadow(Node parent, int first)
    {
        var laid = shadows[first..].Select(shadow => (shadow.LocalPosition3D.Z, Decal: shadow.Get<Decal>()!)).ToArray();
        var (near, far) = (laid.Min(shadow => shadow.Z - shadow.Decal.Size.Y / 2), laid.Max(shadow => shadow.Z + shadow.Decal.Size.Y / 2));
        var (width, middle) = (laid.Max(shadow => shadow.Decal.Size.X), (near + far) / 2);
        var picture = Picture.Painted(new(width, far - near), painter =>
        {
            foreach (var (z, decal) in laid)
                painter.Picture(decal.Picture, Rect.Around(new(0, z - middle), decal.Size), decal.Color);
        }, ("Joined shadow", Kind.Name, first));
        return parent.Decal(picture, new(0, 0, middle), width, name: "Joined shadow");
    }

    /// <summary>It whole, as it lies in the box, in the box's units, where a picture of it stands for its slices.</summary>
    public (Mesh Mesh, Matrix4x4 Pose, Finish Finish) Boxed => (Kind.Whole,
        Matrix4x4.CreateTranslation(0, Kind.Girth, 0) * Matrix4x4.CreateScale(Kitchen.BoxedScale)
        * Matrix4x4.CreateTranslation(vege.LocalPosition3D), Kind.Finish);

    /// <summary>Hops out of the box and slides to its place on the board.</summary>
    public Tween LeaveBox(Node board, float seconds)
    {
        var from = vege.Position3D;
        vege.SetParent(board, keepWorldPose: false);
        (vege.LocalPosition3D, vege.Order) = (from, Kitchen.VegetableOrder);
        foreach (var slice in vegePieces)
            slice.Unbox();
        var shadows = vege.Child3D("Shadows", order: Kitchen.ShadowOrder - Kitchen.VegetableOrder);
        foreach (var (i, slice) in vegePieces.Index())
            ContactShadow.Add(shadows, slice.Node, 0, 3.2f * Kind.RadiusAt(i + 0.5f));
        this.shadows = [.. shadows.Children];
        foreach (var shadow in this.shadows)
            sight.Watch(shadow.Get<Decal>()!, 2 * Kind.Girth);
        joinedShadows = [.. Enumerable.Range(0, (Kind.Slices - 1) / ShadowRun + 1).Select(run => JoinedShadow(shadows, run * ShadowRun))];
        foreach (var joined in joinedShadows)
            sight.Watch(joined);

        // Every run is painted ahead, in order, a strip of its rows for each shadow in it, so that a strip costs about one shadow
        // however long the run. The first shows as it lands and the next at the first cut, and quick second taps can bring the
        // three cuts to the one after in a few frames: asked for one at a time, a long run would not be done by then.
        foreach (var (run, joined) in joinedShadows.Index())
            joined.Picture.MakeReady(joined.Size.X * Kitchen.Zoom, Kind.Slices - run * ShadowRun);
        ShowShadows(0);
        shadows.Opacity = 0;

        return Tween.Run(vege, seconds, progress =>
        {
            var flight = Maths.Clamp01(progress / 0.85f);
            vege.LocalPosition3D = Vector3.Lerp(from, intialPos, progress) + Vector3.UnitY * (HopHeight * MathF.Sin(MathF.PI * flight));
            vege.Scale3D = new(float.Lerp(Kitchen.BoxedScale, 1, flight));
            shadows.Opacity = Maths.InverseLerp(0.7f, 0.9f, progress);
        });
    }
}
