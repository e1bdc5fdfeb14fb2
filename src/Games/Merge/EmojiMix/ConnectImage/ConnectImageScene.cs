/*
 * Builds the picture scene from the layout that Progress.PictureLevel names. Every layer becomes a
 * silhouette on the canvas and a draggable sticker in the tray, and all of them also go into a
 * hidden finished picture. These are gathered in a Levels record, which ConnectImage uses to count
 * layers and to swap the pieces for the finished picture.
 */
namespace Zorvane.Games.Merge.EmojiMix;

internal static class ConnectImageScene
{
    public const string Name = "ConnectImage";

    private const float LargestRestScale = 0.8f;
    private const float LargestTrayPiece = 225;

    public static void Build(Scene scene)
    {
        var layout = PictureLayout.Load(Progress.PictureLevel);
        scene.Backdrop((Name, layout.Scenery), painter => EaselArt.PaintBackdrop(painter, layout.Scenery));

        var pieces = scene.Canvas.Child("Pieces");
        var (silhouettes, tray) = (pieces.Child("Silhouettes"), pieces.Child("Tray"));
        var finished = AddFinished(scene.Canvas, layout);
        // Part one must be added first: its silhouettes then lie behind those of part two and take
        // the lower shade numbers.
        var level = new Levels(pieces, finished, AddPart(silhouettes, tray, layout.PartOne), AddPart(silhouettes, tray, layout.PartTwo));
        // Hides part two until RevealPartTwo fades in the silhouettes and grows the layers.
        foreach (var layer in level.coloredLayers_2)
            (layer.targetImg.Alpha, layer.Node.Scale, layer.Node.Active) = (0, default, false);
        scene.Canvas.Label(layout.Title, new(0, EaselArt.TitleY), 50, Palette.Ink, new(520, 0));

        // The instance is read when the button is used, since the game is only created on the next
        // line and needs this frame.
        var frame = new AppFrame(scene, Mode.Chain, () => ConnectImage.instance!.RestartLevel());
        var game = scene.Add(new ConnectImage { Frame = frame, level = level });
        game.SuccessPanel = Celebration.AddTo(scene.Canvas, "Picture complete!", -580);
        pieces.SkipButton(new(0, -690), scene.Add(new RewardedSkipConnectImage(game)).WatchRewardedVideoAd).WithVideoBadge();

        if (Progress.PictureLevel == 0 && level.coloredLayers[0] is var first)
            (first.HandIndicator = HintHand.Create()).DragAlong(first.Node.Position, first.targetImg.Node.Position);
    }

    private static ConnectImageDrag[] AddPart(Node silhouettes, Node tray, PictureLayer[] layers) => [.. layers.Select((layer, i) =>
    {
        // The shade is the number of silhouettes already there, so it runs on from part one into
        // part two.
        var silhouette = silhouettes.Sprite(EaselArt.Silhouette(layer, shade: silhouettes.Children.Count),
            EaselArt.Canvas.Centre + layer.At);

        // The tray holds them in another order than the picture does.
        var (pitch, slot) = (EaselArt.Tray.Width / layers.Length, (i + 1) % layers.Length);
        // With four layers the slots run 1, 2, 3, 0, and the added half centres each in its slot.
        // The node keeps the full layer width, from which the drag works out its catching
        // distance.
        var node = tray.Child("Layer", new(EaselArt.Tray.Left + (slot + 0.5f) * pitch, EaselArt.Tray.Centre.Y), new(layer.Width));
        node.Sprite(EaselArt.Sticker(layer));
        // At a pitch of 200, a layer 400 wide gets 184 / 400 = 0.46, while one 100 wide would get
        // 1.84 and is held to 0.8.
        var scale = Math.Min(LargestRestScale, Math.Min(LargestTrayPiece, pitch - 16) / layer.Width);
        node.Scale = new(scale);
        return node.Add(new ConnectImageDrag { targetImg = silhouette, initialScale = scale });
    })];

    private static Node AddFinished(Node canvas, PictureLayout layout)
    {
        var finished = canvas.Child("Finished", EaselArt.Canvas.Centre, active: false);
        foreach (var layer in layout.PartOne.Concat(layout.PartTwo))
        {
            var node = finished.Sprite(EaselArt.Sticker(layer), layer.At).Node;
            // The motion waits for the finished picture to be shown; a Still layer yields null and
            // gets no tween.
            node.Add(new Hooks { Shown = () => Animate(node, layer.Motion)?.Eased(Ease.InOutSine).Yoyo() });
        }
        return finished;
    }

    private static Tween? Animate(Node node, Motion motion) => motion switch
    {
        Motion.Bob => node.MoveLocalBy(new(0, 34), 0.4f),
        Motion.Sway => node.RotateBy(9, 0.5f),
        Motion.Spin => node.RotateBy(-200, 2.5f),
        Motion.Throb => node.ScaleTo(1.12f, 0.35f),
        Motion.Drift => node.MoveLocalBy(new(-50, 14), 0.9f),
        _ => null,
    };
}
