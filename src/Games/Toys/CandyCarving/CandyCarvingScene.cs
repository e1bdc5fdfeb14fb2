/*
 * Puts the game together. Build makes what lasts, in the order in which each is needed: trail and
 * needle, then the controller that holds them, then the drag and the tap handler that need the
 * controller. BuildCandy is called by the controller for every new candy, and BuildSlab makes its
 * parts as well as the shards of a broken shape.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.CandyCarving;

internal static class CandyCarvingScene
{
    /// <summary>
    /// Both orders lie above the 4 that a piece takes when it flies off, so it passes beneath the
    /// trail and the needle.
    /// </summary>
    private const int TrailOrder = 10;
    private const int NeedleOrder = 20;

    public static void Build(Scene scene)
    {
        scene.Camera.Size = Screen.Height / 2;
        scene.Backdrop(nameof(CandyCarvingScene), TableArt.PaintBackdrop);
        var dots = scene.Add(new DotTrail());
        dots.Node.Order = TrailOrder;
        var needle = scene.World.Child("Needle");
        needle.Order = NeedleOrder;
        needle.Sprite(TableArt.Needle, TableArt.NeedleCentre);

        var bar = scene.ToyFrame("", CarvingSounds.Music);
        var items = ItemBar.AddTo(scene, CalvessaGameController.Facts, [.. Stamp.All.Select(CandyArt.Icon)]);
        var controller = scene.Add(new CalvessaGameController
        {
            SpawnPOint = scene.World.Child("Tin"),
            selection = items,
            Title = bar.Title,
            dots = dots,
            needle_transform = needle,
            endFx = BuildEndFx(scene.World),
            _cameraShake = scene.Add(new CamerShake1()),
        });
        // The scratch loops from the start at zero volume, and the drag is given the source
        // together with the dust.
        needle.Add(new NeedleDrag
        {
            Controller = controller,
            bolt_fx = needle.Add(new AudioSource(CarvingSounds.Scratch) { Loop = true, Volume = 0 }),
            Dust = needle.Add(new Particles(CandyArt.Dust)),
        });
        items.Tapped += controller.SelectTheCandy;
        // The guide gets a function, not points: no candy exists yet, and later ones have other
        // outlines. It shows the first third of the groove.
        scene.Add(TapGuide.Stroke(CalvessaGameController.Facts, 0.8f,
            () => controller.candy.Stamp.Outline[..(controller.candy.Stamp.Outline.Length / 3)]));
    }

    /// <summary>
    /// A candy from the bottom up: the edges that give it thickness, the outer pieces, the shape, and the marks of the needle.
    /// </summary>
    public static Candy BuildCandy(Node node, Stamp stamp, CalvessaGameController controller)
    {
        // Each slab is made and given its component before the candy takes it, and the outline's
        // node comes last among the children.
        var candy = new Candy
        {
            Stamp = stamp,
            Controller = controller,
            Pieces = [.. stamp.Pieces.Select(cut => BuildSlab(node, stamp, cut.Shape, "Piece").Add(new CandyPiece(cut)))],
            Inner = BuildSlab(node, stamp, stamp.Shape, "Shape").Add(new CandyInner(stamp)),
            outline = node.Child("Outline"),
        };
        // The marks read the pieces and the inner shape from the candy, so they can be added only
        // once it is complete.
        candy.outline.Add(new CarvingMarks(candy));
        return node.Add(candy);
    }

    public static Node BuildSlab(Node parent, Stamp stamp, Shape part, string name)
    {
        // The node stands at the part's centre, which is also the middle of the part's picture.
        // The slab therefore appears in its true place and turns and shrinks about its own middle.
        var slab = parent.Child(name, part.Bounds.Centre);
        // The edge lies 18 units lower and behind the face, so only a strip of it shows below.
        slab.Sprite(CandyArt.Edge(stamp, part), new(0, -CandyArt.Thickness)).Node.Order = -1;
        slab.Sprite(CandyArt.Face(stamp, part));
        return slab;
    }

    private static Node BuildEndFx(Node world)
    {
        // It starts hidden, and the controller's switch of Active sets off the burst. The
        // controller hides it again for each new candy, so that the next success can show it anew.
        var endFx = world.Child("endFx", active: false);
        var rays = endFx.Sprite(Skin.Rays, width: 2 * TableArt.TinRadius);
        (rays.Color, rays.Node.Order) = (Palette.Sun, -2);
        rays.Node.Add(new UpdateRotate(new(0, 0, 0.6f)));
        endFx.Add(new Hooks
        {
            Shown = () =>
            {
                rays.Node.PopIn();
                Effects.Sparkles(default, 30);
                Effects.Confetti();
            },
        });
        return endFx;
    }
}
