/*
 * Builds the table, the knife and the controller, and joins them to the camera's swing. The
 * controller needs the drag and the item bar when it is made, while the drag and the animator need
 * the controller, so those links are closed after construction. From then on a tapped item reaches
 * Selection, the controller flips the camera flag, and the animation calls back to move the knife
 * and to free the input.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.SoapCutting;

internal static class SoapCuttingScene
{
    private const float SwingSeconds = 0.9f;

    /// <summary>Where the one-off effects are drawn: in front of the play field and the interface, behind panels.</summary>
    private const int CrumbsOrder = 50;

    public static void Build(Scene scene)
    {
        // Made before the view, so that the tiles that it paints during a swing lie under all that the view shows.
        var floor = scene.Background.Child("Floor");
        var view = scene.View3D(Table.Camera(1));
        (view.Light, view.StillBelow, view.StillStrips) = (SoapArt.Daylight, Table.StillBelow, Table.StillStrips);
        floor.Add(new SwingFloor(view, BuildTable(view.Space), Table.Camera(-1), Table.Camera(1)));
        // Wider than the knife itself, so it is easy to grab; KnifeDrag moves it along with the
        // knife's edge.
        var handle = scene.Canvas.Child("Knife", size: new(Screen.Width, 340));
        var bar = scene.ToyFrame("", SoapSounds.Music);
        var items = ItemBar.AddTo(scene, SoapCuttingController.Facts, [.. SoapRecipe.All.Select(SoapArt.Icon)]);
        items.Node.SilenceButtons();

        // The knife starts on the right board, where the camera also looks at side 1. The first
        // soap goes to the left one, so the opening swing already carries both across.
        var knife = view.Space.Child3D("Knife", new(Table.BoardX, SoapCuttingController.TopCut, KnifeDrag.StartZ));
        var drag = handle.Add(BuildKnife(view, knife));
        var controller = scene.Add(new SoapCuttingController
        {
            View = view,
            Title = bar.Title,
            _soapPos = [new(-Table.BoardX, 0, 0), new(Table.BoardX, 0, 0)],
            _knifeDrag = drag,
            _selectionBtns = items,
            _audioSource = scene.Add(new AudioSource()),
            Crumbs = scene.Canvas.Child("Crumbs").Add(new Particles(SoapArt.Crumbs)),
        });
        controller.Crumbs.Node.Order = CrumbsOrder;
        // Must be set before the first soap is chosen, as StartSpawn sets the flag on it.
        controller.cam_anim = scene.Add(Swing(view, controller));
        drag._soapCuttingController = controller;
        items.Tapped += controller.Selection;
        scene.Add(new StrokeGuide(controller));
    }

    /// <summary>Lays out the floor, the boards and the props, and gives the tiles of the floor.</summary>
    private static Node[] BuildTable(Node space)
    {
        var floor = new GridFrame(6, 5, SoapArt.Tiles.Size, new(0, 1.8f));
        var tiles = Cell.All(floor.Columns, floor.Rows).Select(floor.PositionOf)
            .Select(at => space.Decal(SoapArt.Tiles, new(at.X, Table.Height, at.Y)).Node).ToArray();
        foreach (var x in (ReadOnlySpan<float>)[-Table.BoardX, Table.BoardX])
        {
            space.Decal(SoapArt.BoardTop, new(x, Table.BoardHeight, Table.MiddleZ), order: Table.BoardOrder);
            space.Model(SoapArt.BoardEdge, new(x, 0, Table.MiddleZ), Palette.Timber, Table.BoardOrder + 1);
        }
        foreach (var (picture, at) in SoapArt.Props)
            space.Decal(picture, new(at.X, Table.Height, at.Y), order: Table.PropOrder).Node.Tilt = new(-25, 0);
        return tiles;
    }

    private static KnifeDrag BuildKnife(View3D view, Node knife)
    {
        var look = knife.Child("Look");
        look.FloorShadow(new(0.03f, -0.05f, 0.03f), new(1.7f, 0.42f), 0.45f, order: -1);
        look.Model(KnifeArt.Blade).Finish = Finish.Glossy;
        look.Model(KnifeArt.Handle, order: 1).Finish = Finish.Glossy;
        var streaks = look.Decal(KnifeArt.Streaks, new(0, 0, -0.22f), order: 1).Node;
        // KnifeDrag shows the streaks only while a drag moves the knife towards greater z.
        streaks.Active = false;
        return new KnifeDrag { View = view, obj = knife, Look = look, main = streaks };
    }

    private static Animator Swing(View3D view, SoapCuttingController controller)
    {
        // A swing sets out from wherever the camera is, so that one which cuts another short does not jump.
        var (side, start) = (1f, 1f);
        // At 0.27 s the knife flies over and the previous soap is removed. CamMoving(0) comes at
        // 0.63 s but ends isCamMove only 0.5 s later, at about 1.13 s, while the buttons return at
        // 0.9 s.
        Animation To(string name, float end) => new Animation(name, SwingSeconds)
            .Pose(time => view.Camera = Table.Camera(side = float.Lerp(start, end, Ease.InOutSine.At(time / SwingSeconds))))
            .At(0, () => controller.CamMoving(1))
            .At(SwingSeconds * 0.3f, controller.KnifePos)
            .At(SwingSeconds * 0.7f, () => controller.CamMoving(0))
            .At(SwingSeconds, controller.checkbtns);

        // A swing towards -1 that is cut short at 0.2 makes the next one run from 0.2 to 1.
        controller.Swinging += () => start = side;
        // Second can be entered only from First, so the resting camera waits for the flag to
        // become true. First must stay the left board, because the flag and knifeIndex flip
        // together with each soap.
        return new Animator(new Animation("Rest", 0), To("First", -1), To("Second", 1))
            .OnFlag(SoapCuttingController.CameraFlag, true, "First")
            .OnFlag(SoapCuttingController.CameraFlag, false, "Second", from: "First");
    }
}
