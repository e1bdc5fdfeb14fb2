/*
 * Assembles the toy: monitor and text field, item bar, controller, and a keyboard model for each
 * design. A model has two halves, a still one with flat pictures in the background and a moving
 * one with caps and legends in the 3D view, and BuildModel makes both from the same meshes and
 * colours so that they match. Both halves start inactive; the controller shows one pair through
 * KeyBoardSpawn, and RestingKeys then swaps single keys between picture and space as they move.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.Typing;

internal static class KeyboardScene
{
    private const int KeyOrder = 4;

    public static void Build(Scene scene)
    {
        scene.Backdrop(nameof(KeyboardScene), KeyboardArt.PaintBackdrop);
        var still = scene.Background.Child("Still", KeyboardArt.KeyboardAt);
        var view = scene.View3D(KeyboardArt.Camera, at: KeyboardArt.KeyboardAt);
        var screen = scene.Canvas.Sprite(KeyboardArt.Monitor(KeyboardDesign.All[0]), KeyboardArt.MonitorAt);
        var field = screen.Node.Child("Text", KeyboardArt.Page.Centre, KeyboardArt.Page.Size).Add(new TextField(KeyboardArt.TextSize));
        var bar = scene.ToyFrame("", KeyboardSounds.Music);
        var items = ItemBar.AddTo(scene, KeyBoardController.Facts, [.. KeyboardDesign.All.Select(KeyboardArt.Icon)]);
        (items.SetsPlacement, items.Gate) = (false, VideoGate.Ungated);

        var controller = scene.Add(new KeyBoardController { View = view, txt = field, selectionBtn = items });
        items.Tapped += controller.KeyBoardSelection;
        // The models join the controller in the order of the designs, which is also that of the
        // icons, so an index from the bar picks the matching model.
        foreach (var design in KeyboardDesign.All)
        {
            var model = BuildModel(view.Space.Child(design.Name, active: false), still.Child(design.Name, active: false),
                design, controller);
            // Showing a model also dresses the monitor, the text and the title in its design.
            model.Node.Add(new Hooks
            {
                Shown = () => (screen.Picture, field.Color, field.CaretColor, bar.Title.Text) = (KeyboardArt.Monitor(design), design.Text,
                    design.Accent, design.Name),
            });
            controller.keyboards.Add(model);
        }
        var h = KeyLayout.Keys.First(key => key.small == "h");
        scene.Add(TapGuide.Tap(KeyBoardController.Facts, () => Camera.Main.ToWorld(view.ToCanvas(h.Place)), 0.8f));
    }

    /// <summary>
    /// What never moves lies flat under the view, painted once in the order in which it would be drawn in space: the
    /// shadow, the underglow, the case, the backlight and the keys at rest. The keys that move stand in the view.
    /// </summary>
    private static KeyBoard BuildModel(Node node, Node still, KeyboardDesign design, KeyBoardController controller)
    {
        var floor = new Vector3(0, -KeyboardArt.CaseHeight, 0);
        // Keys of one width share a mesh: six meshes serve all 57 keys.
        var caps = KeyLayout.Keys.Select(key => key.Width).Distinct().ToDictionary(width => width, width => Keycaps.Of(design.Caps, width));
        void PaintShadow(Painter painter, Camera3D camera) => painter.Decal(camera, KeyboardArt.Shadow, floor);
        void PaintBacklight(Painter painter, Camera3D camera) => painter.Decal(camera, KeyboardArt.Backlight(design));
        void PaintCase(Painter painter, Camera3D camera)
        {
            painter.Mesh(camera, KeyboardArt.Case(design), color: design.Case);
            painter.Decal(camera, KeyboardArt.Plate(design));
        }
        void PaintKeys(Painter painter, Camera3D camera)
        {
            // A nearer cap must be painted after a farther one to cover it.
            var farthestFirst = KeyLayout.Keys.OrderByDescending(key => Vector3.DistanceSquared(key.Place + caps[key.Width].Centre,
                camera.Position)).ToList();
            foreach (var key in farthestFirst)
                painter.Mesh(camera, caps[key.Width], key.Place, design.CapColor(key), design.Finish);
            foreach (var key in farthestFirst.OrderByDescending(key => Vector3.DistanceSquared(key.Place, camera.Position)))
                painter.Decal(camera, KeyboardArt.Legend(key), key.Place, design.LegendColor(key));
        }
        Node Flat(Node parent, string part, Action<Painter, Camera3D> paint) =>
            parent.Sprite(KeyboardArt.Still(part, design, paint), KeyboardArt.StillArea.Centre, name: part).Node;
        Node Piece(Node parent, string part, Rect area, Action<Painter, Camera3D> paint) =>
            parent.Sprite(KeyboardArt.Piece(part, design, area, paint), area.Centre, name: part).Node;

        var lights = new List<Node>();
        // KeyBoard fades the glowing layers by the opacity of their nodes, so they need sprites of
        // their own, in between the layers that stay as they are. Without a light nothing fades,
        // and one picture holds it all.
        if (design.isLight)
        {
            Flat(still, "Shadow", PaintShadow);
            lights.Add(Flat(still, "Underglow", (painter, camera) => painter.Decal(camera, KeyboardArt.Underglow(design), floor)));
            Flat(still, "Case", PaintCase);
            lights.Add(Flat(still, "Backlight", PaintBacklight));
            Flat(still, "Keys", PaintKeys);
        }
        else
        {
            Flat(still, "Case", (painter, camera) =>
            {
                PaintShadow(painter, camera);
                PaintCase(painter, camera);
                PaintKeys(painter, camera);
            });
        }

        var pieces = new List<Node>();
        // The pieces follow the order of KeyLayout.Keys, as model.Keys does below, because
        // RestingKeys pairs them by index.
        foreach (var key in KeyLayout.Keys)
        {
            var (piece, area) = (still.Child(key.Legend, active: false), RestingKeys.PieceArea(key));
            Piece(piece, "Case", area, PaintCase);
            // The patch of backlight has to fade with the large one, or it would stand out. A lit
            // design thus has 2 + 57 light nodes.
            if (design.isLight)
                lights.Add(Piece(piece, "Backlight", area, PaintBacklight));
            pieces.Add(piece);
        }

        // The lights are copied into an array here, so the list must be complete by now.
        var model = node.Add(new KeyBoard(still, [.. lights])
        {
            onCaps = node.Decal(KeyboardArt.Lamp(on: true), KeyLayout.Lamp, order: KeyOrder).Node,
            offCaps = node.Decal(KeyboardArt.Lamp(on: false), KeyLayout.Lamp, order: KeyOrder).Node,
        });
        foreach (var key in KeyLayout.Keys)
        {
            var cap = node.Model(caps[key.Width], key.Place, design.CapColor(key), KeyOrder, key.Legend);
            cap.Finish = design.Finish;
            // The legend hangs from the cap's node, which KeyPress moves, so it sinks with the
            // cap.
            var legend = cap.Node.Decal(KeyboardArt.Legend(key), order: 1);
            legend.Color = design.LegendColor(key);
            model.Keys.Add(cap.Node.Add(new KeyPress(key, cap, legend, model, controller)));
        }
        var lamp = Rect.Around(KeyboardArt.Camera.Project(KeyLayout.Lamp),
            new Vector2(KeyboardArt.Lamp(on: true).Size.X * KeyboardArt.Camera.Zoom * 1.2f));
        // RestingKeys copies the keys when it is made, so it has to come after the loop that adds
        // them.
        node.Add(new RestingKeys(model.Keys, pieces, lamp));
        return model;
    }
}
