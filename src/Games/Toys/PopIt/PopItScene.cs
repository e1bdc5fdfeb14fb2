/*
 * Builds the table with its models, wipe, item bar and finger guide, and hands them to one
 * PopController, which runs the play from then on. Icons and models are both made from Mould.All
 * in the same order, so an item's index in the bar is also its model's index in popIts. Bubbles
 * are built with their model and live as nodes under it.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.PopIt;

internal static class PopItScene
{
    public static void Build(Scene scene)
    {
        scene.Backdrop(nameof(PopItScene), PopItArt.PaintBackdrop);
        var view = scene.View3D(PopItArt.Camera(zoom: 128), at: new(0, 10));
        view.StillBelow = PopItBody.BubbleOrder;
        var bar = scene.ToyFrame("", PopItSounds.Music);
        var items = ItemBar.AddTo(scene, PopController.Facts, [.. Mould.All.Select(PopItArt.Icon)]);
        var controller = scene.Add(new PopController
        {
            View = view,
            popIts = [.. Mould.All.Select(mould => BuildModel(view.Space, view.Camera, mould))],
            showCount = bar.Title,
            filler = Wipe.AddTo(scene.Canvas),
            btn_transform = items,
        });
        items.Tapped += controller.PopItsSelection;
        // The path is worked out when the lambda is called, not here: current_PopIt is null until
        // the controller's SetUp has run PopEnable.
        scene.Add(TapGuide.Stroke(PopController.Facts, 0.8f,
            () => [.. TopRow(controller.current_PopIt).Select(bubble => view.ToWorld(bubble.Node.Position3D))]));
    }

    private static IEnumerable<Pop> TopRow(PopIt model)
    {
        // The exact comparison of floats below holds because far is one of the very values
        // compared; bubbles of one row must share the same Z to the last bit. Max throws for a
        // model without bubbles.
        var far = model.Bubbles.Max(bubble => bubble.Node.Position3D.Z);
        return model.Bubbles.Where(bubble => bubble.Node.Position3D.Z == far).OrderBy(bubble => bubble.Node.Position3D.X);
    }

    private static PopIt BuildModel(Node space, in Camera3D camera, Mould mould)
    {
        // Models start inactive, and PopEnable then activates the one whose index is chosen.
        var node = space.Child(mould.Name, active: false);
        var body = mould.Body;
        node.Decal(body.Shadow);
        node.Model(body.Wall, order: 1);
        node.Decal(body.Face, new(0, PopItBody.FaceHeight, 0), order: 2);
        node.Model(body.Rim, order: 3);
        return node.Add(new PopIt([.. mould.Bubbles.Select(at => BuildBubble(node, PopItBody.OnFace(at), mould.ColorAt(at.Y)))])
        {
            Seen = body.SeenBy(camera),
        });
    }

    private static Pop BuildBubble(Node model, Vector3 at, Color color)
    {
        var skin = model.Model(PopItBody.Dome, at, color, order: PopItBody.BubbleOrder, "Bubble");
        (skin.Morph, skin.Collider, skin.Finish) = (PopItBody.Dimple, PopItBody.Reach, PopItBody.Silicone);
        // Pop must sit on the skin's own node, since the controller looks for it on the node that
        // was picked.
        return skin.Node.Add(new Pop(skin));
    }
}
