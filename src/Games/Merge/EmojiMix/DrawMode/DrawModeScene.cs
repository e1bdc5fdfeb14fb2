/*
 * Builds the hold-to-draw scene, in which a pen traces a butterfly while the pointer is held. Pen
 * reads the pointer and switches the PathFollower on the same node on and off; the follower moves
 * the tip, and Pen adds points to the line behind it. When the follower arrives, BringToLife puts
 * the coloured butterfly in place of the line.
 */
namespace Zorvane.Games.Merge.EmojiMix;

internal static class DrawModeScene
{
    public const string Name = "DrawEmoji";
    public const float Seconds = 15;

    public static void Build(Scene scene)
    {
        scene.Backdrop(Name, SketchbookArt.PaintBackdrop);
        new AppFrame(scene, Mode.Draw, Scenes.Reload).Bar.Title.Text = "Draw";

        var page = scene.Canvas.Child("Page", SketchbookArt.Centre);
        var path = SketchbookArt.Butterfly.Trace(6);
        var line = page.Line(SketchbookArt.InkWidth, Palette.Ink, path[0]);
        var finished = page.Sprite(SketchbookArt.Coloured).Node;
        finished.Opacity = 0;

        var hint = scene.Canvas.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.8f), new(560, 120)), new(0, -500), name: "HoldToDraw").Node;
        hint.Label("Hold to draw", new(40, 0), 58, Palette.White);
        hint.Sprite(Emoji.BackhandIndexPointingUp, new(-200, 0), 90);
        hint.Pulse();

        var tip = page.Child("Pen", path[0]);
        // The pivot lies near a corner, so the nib and not the middle of the picture sits on the
        // path.
        tip.Sprite(Emoji.Pen, width: 300).Node.Pivot = new(0.06f, 0.05f);
        var follower = tip.Add(new PathFollower(path, Seconds));
        var pen = tip.Add(new Pen(follower)
        {
            Line = line,
            DrawSound = tip.Add(new AudioSource(EmojiSounds.Scribble) { Loop = true }),
            HoldToDrawObj = hint,
        });

        var bar = scene.Canvas.Bar(new(0, -690), new(720, 44), Palette.Green, Palette.Ink.WithAlpha(0.45f));
        // Only held time counts: 6 of the 15 seconds fill the bar to 0.4, and letting go keeps it
        // there.
        bar.Node.Add(new Hooks { EveryFrame = () => bar.Fill = follower.Progress });
        follower.Arrived += () => BringToLife(pen, finished);
    }

    private static void BringToLife(Pen pen, Node butterfly)
    {
        // From here Pen.OnUpdate returns before its release check, so the looping sound has to be
        // stopped by hand.
        pen.isDrawable = false;
        pen.DrawSound.Stop();
        pen.Node.MoveLocalTo(new(700, -500), 0.6f).Eased(Ease.InBack);
        // The line stays until the coloured picture is fully opaque, or the drawing would thin out
        // during the fade.
        butterfly.FadeTo(1, 0.6f).OnComplete(() => pen.Line.Enabled = false);
        // The delay of 0.7 outlasts the 0.6 of the fade, so the wings start to beat on a finished
        // picture.
        butterfly.ScaleTo(new Vector2(0.7f, 1), 0.45f).Eased(Ease.InOutSine).Delayed(0.7f).Yoyo();
        Effects.Confetti();
        Sfx.Win.Play();
    }
}
