/*
 * Puts the scene together once, and leaves the play to VegetablesCutManager, which receives the
 * finished parts. The order matters: the vegetables need the box and the OutOfSight component, the
 * boxed pictures need the vegetables, and the knife takes its first pose from vegetable 0. The
 * knife hangs from the camera node, whose z the CameraDolly turns into the view, so moving that
 * one node carries both.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.VegetableCutting;

internal static class VegetableCuttingScene
{
    private const float PropWidth = 1.1f;

    public static void Build(Scene scene)
    {
        var view = scene.View3D(Kitchen.Camera(Kitchen.FirstCutZ));
        view.Light = KitchenArt.Daylight;
        var bar = scene.ToyFrame("", KitchenSounds.Music);

        var cam = view.Space.Child3D("Camera", new(0, 0, Kitchen.FirstCutZ));
        cam.Add(new CameraDolly(view));
        var sight = scene.Add(new OutOfSight(view));
        BuildCounter(view.Space, sight);
        var box = BuildBox(view.Space);
        AllVegies[] vegetables = [.. Vegetable.All.Select((kind, i) => new AllVegies(kind, i, box, sight))];
        var boxed = new BoxedVegetables(box, vegetables, AllVegies.BoxedOrder);
        scene.Add(new VegetablesCutManager
        {
            View = view,
            Title = bar.Title,
            AllVegies = vegetables,
            Boxed = boxed,
            Knife = BuildKnife(cam, vegetables[0]),
            cam = cam,
            veg = box,
            cutSource = scene.Add(new AudioSource()),
            boxOPen = scene.Add(new AudioSource(KitchenSounds.Box)),
        });
        scene.Add(TapGuide.Tap(VegetablesCutManager.Facts, new Vector2(120, -560), 1.1f));
    }

    private static void BuildCounter(Node space, OutOfSight sight)
    {
        // Runs past both ends of the row, so that the view does not run off the board: with six
        // vegetables the last length is centred on 41.6, while the box's last place is at about
        // 34.8.
        for (var i = -1; i <= Vegetable.All.Count + 2; i++)
        {
            var z = i * Kitchen.StretchLength;
            sight.Watch(space.Decal(KitchenArt.Stretch, new(0, 0, z)));
            // The props stand 1.3 apart, a quarter of a length, so the spacing carries on evenly
            // over the joins.
            foreach (var (side, along) in (ReadOnlySpan<(int, float)>)[(-1, 0), (1, 1.3f), (-1, 2.6f), (1, 3.9f)])
            {
                // The whole parts of along are 0 to 3, so the props follow in turn from one length
                // to the next. The index wraps, also below zero: -4 becomes 3.
                var prop = KitchenArt.Props[Maths.Repeat(4 * i + (int)along, KitchenArt.Props.Count)];
                var decal = space.Decal(prop, new(side * 2.55f, 0, z + along), PropWidth, Kitchen.PropOrder);
                decal.Node.Tilt = new(-30, -13);
                sight.Watch(decal);
            }
        }

        // Those that the camera reaches only later are painted with those in view as the scene loads, not as they come in.
        foreach (var prop in KitchenArt.Props)
            prop.MakeReady(PropWidth * Kitchen.Zoom);
    }

    private static Node BuildBox(Node space)
    {
        // The orders inside the box leave room between its back at 1 and its front at 5, where the
        // waiting vegetables must be drawn.
        var box = space.Child3D("Box", Kitchen.BoxPlace(0), Kitchen.BoxOrder);
        box.Decal(KitchenArt.BoxFloor);
        box.Model(KitchenArt.BoxBack, order: 1).Finish = Finish.Matte;
        box.Model(KitchenArt.BoxFront, order: 5).Finish = Finish.Matte;
        // The front wall's outer face is 0.045 beyond its middle, so 0.05 sets the label just
        // clear of it.
        box.Decal(KitchenArt.BoxLabel, new(0, 0.27f, -KitchenArt.BoxSize.Y / 2 - 0.05f), order: 6).Node.Tilt = new(-90, 0);
        return box;
    }

    private static Node BuildKnife(Node cam, AllVegies first)
    {
        // Hangs from the camera node and not from the knife, so it stays on the board when the
        // knife is lifted.
        cam.FloorShadow(new(0.1f, 0, 0), new(3.6f, 0.5f), 0.3f, Kitchen.ShadowOrder);
        var knife = cam.Child3D("Knife", first.knifeTransform, Kitchen.KnifeOrder);
        knife.LocalRotation = first.rotKinfe;
        // Raised by 0.4, which brings the cutting edge to the knife's origin: the knife's height
        // is that of its edge.
        knife.Decal(KitchenArt.Blade, new(-0.35f, 0.4f, 0)).Node.Tilt = new(-90, 0);
        knife.Model(KitchenArt.Handle, order: 1).Finish = Finish.Glossy;
        return knife;
    }
}
