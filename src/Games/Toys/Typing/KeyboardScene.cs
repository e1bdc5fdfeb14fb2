using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.Typing;

internal static class KeyboardScene
{
    private const int KeyOrder = 4;

    public static void Build(Scene scene)
    {
        scene.Backdrop(nameof(KeyboardScene), KeyboardArt.PaintBackdrop);
        var view = scene.View3D(Camera3D.Orbit(default, 42, 64, 0, 82), at: new(0, -378));
        var screen = scene.Canvas.Sprite(KeyboardArt.Monitor(KeyboardDesign.All[0]), KeyboardArt.MonitorAt);
        var field = screen.Node.Child("Text", KeyboardArt.Page.Centre, KeyboardArt.Page.Size).Add(new TextField(KeyboardArt.TextSize));
        var bar = scene.ToyFrame("", KeyboardSounds.Music);
        var items = ItemBar.AddTo(scene, KeyBoardController.Facts, [.. KeyboardDesign.All.Select(KeyboardArt.Icon)]);
        (items.SetsPlacement, items.Gate) = (false, VideoGate.Ungated);

        var controller = scene.Add(new KeyBoardController { View = view, txt = field, selectionBtn = items });
        items.Tapped += controller.KeyBoardSelection;
        foreach (var design in KeyboardDesign.All)
        {
            var model = BuildModel(view.Space.Child(design.Name, active: false), design, controller);
            model.Node.Add(new Hooks
            {
                Shown = () => (screen.Picture, field.Color, field.CaretColor, bar.Title.Text) = (KeyboardArt.Monitor(design), design.Text, design.Accent, design.Name),
            });
            controller.keyboards.Add(model);
        }
        var h = KeyLayout.Keys.First(key => key.small == "h");
        scene.Add(TapGuide.Tap(KeyBoardController.Facts, () => Camera.Main.ToWorld(view.ToCanvas(h.Place)), 0.8f));
    }

    private static KeyBoard BuildModel(Node node, KeyboardDesign design, KeyBoardController controller)
    {
        var floor = new Vector3(0, -KeyboardArt.CaseHeight, 0);
        node.Decal(KeyboardArt.Shadow, floor);
        node.Model(KeyboardArt.Case(design), color: design.Case, order: 1);
        node.Decal(KeyboardArt.Plate(design), order: 2);
        Decal[] lights = design.isLight ? [node.Decal(KeyboardArt.Underglow(design), floor), node.Decal(KeyboardArt.Backlight(design), order: 3)] : [];

        var model = node.Add(new KeyBoard(lights)
        {
            onCaps = node.Decal(KeyboardArt.Lamp(on: true), KeyLayout.Lamp, order: KeyOrder).Node,
            offCaps = node.Decal(KeyboardArt.Lamp(on: false), KeyLayout.Lamp, order: KeyOrder).Node,
        });
        foreach (var alike in KeyLayout.Keys.GroupBy(key => key.Width))
        {
            var mesh = Keycaps.Of(design.Caps, alike.Key);
            foreach (var key in alike)
            {
                var cap = node.Model(mesh, key.Place, design.CapColor(key), KeyOrder, key.Legend);
                cap.Finish = design.Finish;
                cap.Node.Decal(KeyboardArt.Legend(key), order: 1).Color = design.LegendColor(key);
                model.Keys.Add(cap.Node.Add(new KeyPress(key, cap, model, controller)));
            }
        }
        return model;
    }
}
