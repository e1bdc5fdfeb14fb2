/*
 * Paints the flat pictures around the popping toy: the sheet that wipes between models, the icons,
 * the backdrop and the card. Shapes, colours and bubble places come from Mould, and the solid
 * parts from PopItBody, so the icons and the card follow any change made there. The backdrop and
 * the sheet depend on no model.
 */
namespace Zorvane.Games.Toys.PopIt;

internal static class PopItArt
{
    private static readonly Color Mat = Color.Hex(0xFFEFDC);

    /// <summary>
    /// A sheet of gift paper that sweeps up over the screen between two models, led by a scalloped edge: striped on the slant in
    /// the toys' colours, with a party popper in the middle, so that it never looks like the toy grown past the screen.
    /// </summary>
    public static readonly Picture WipeSheet = Picture.Painted(new(Screen.Width, 2160), painter =>
    {
        // The box ends at 1010 - 30 = 980 and the scallops rise 60 above that, to 1040. This
        // leaves 40 below the picture's upper edge at 1080 for the shadow and the white outline.
        const float top = 1080 - 70, scallop = 60;
        var sheet = Shape.Box(new(new(-Screen.Width / 2, -1080), new(Screen.Width / 2, top - scallop / 2)), 0);
        // Circles of radius 60 stand 120 apart, so they just touch and leave no flat piece of edge
        // between them.
        for (var x = -Screen.Width / 2; x <= Screen.Width / 2 + scallop; x += 2 * scallop)
            sheet = sheet.Union(Shape.Circle(new(x, top - scallop / 2), scallop));
        painter.Shadow(sheet, 24, 0.45f);
        painter.Fill(sheet, Palette.Paper);
        using (painter.Clip(sheet))
        {
            using (painter.At(default, 32))
            {
                // The stripes run well past the sheet on all sides, because they are turned by 32
                // degrees and would otherwise leave bare corners; the clip cuts off the rest.
                for (var (i, y) = (0, -1600f); y < 1600; (i, y) = (i + 1, y + 150))
                    painter.Box(Rect.Around(0, y, 2600, 78), 0, Palette.Bright[i % Palette.Bright.Count].WithAlpha(0.5f));
            }
            // The seed is fixed, so the dots fall in the same places whenever the sheet is
            // painted.
            var random = new Random(4);
            for (var i = 0; i < 90; i++)
                painter.Circle(random.Inside(Rect.Around(0, 0, Screen.Width, 2160)), random.Range(8, 16), Color.White.WithAlpha(0.7f));
            // Inside the clip only the inner half of this stroke shows, as a soft shade along the
            // edge. The white line below is drawn after the clip has ended and keeps its full
            // width.
            painter.Stroke(sheet, Brush.Soft(Palette.Ink.WithAlpha(0.25f), 16), 30);
        }
        painter.Stroke(sheet, Color.White, 12);
        painter.Circle(new(0, 40), 300, Brush.Radial(new(0, 40), 300, Color.White.WithAlpha(0.95f), Color.White.WithAlpha(0)));
        painter.Picture(Emoji.PartyPopper, new(0, 40), 380);
        foreach (var (at, width) in new[] { (new Vector2(-250, 250), 120f), (new Vector2(260, -180), 100f), (new Vector2(230, 290), 80f) })
            painter.Picture(Emoji.Sparkles, at, width);
    });

    /// <summary>
    /// Aims at the height of the face, not at the table, so the zoom closes in on the bubbles.
    /// </summary>
    public static Camera3D Camera(float zoom) => Camera3D.Orbit(new(0, PopItBody.FaceHeight, 0), 24, 68, 0, zoom);

    /// <summary>
    /// The picture is a square with half a pitch to spare on each side of the longer dimension: a
    /// mould of 6.9 by 7 gets a side of 8.
    /// </summary>
    public static Picture Icon(Mould mould) => Picture.Painted(
        new(Math.Max(mould.Shape.Bounds.Width, mould.Shape.Bounds.Height) + 1), painter =>
    {
        // The face is painted around the mould's origin, not around the middle of its bounds.
        // Shifting the painter once therefore centres the face and the bubbles together.
        var face = PopItBody.FaceOf(mould);
        using var centred = painter.At(-mould.Shape.Bounds.Centre);
        painter.Prop(face, default, face.Size.X, drop: new(0, -0.3f), strength: 0.4f);
        foreach (var at in mould.Bubbles)
            painter.Picture(Skin.Ball(mould.ColorAt(at.Y)), at, 0.8f);
    }, (nameof(PopItArt), mould.Name));

    /// <summary>A play mat on a painted table, with a few things left lying around it.</summary>
    public static void PaintBackdrop(Painter painter)
    {
        painter.Planks(Color.Hex(0x8FD8E0), 275);
        var mat = Rect.Around(0, 20, 1240, 1330);
        painter.Box(mat.Moved(0, -18), 0, Palette.Ink.WithAlpha(0.16f));
        painter.Box(mat, 0, Mat);
        // Eleven bars run each way. Where two cross, their tints of 0.11 add up to about 0.21,
        // which gives the darker squares of a checked cloth.
        for (var at = -630f; at < 660; at += 120)
        {
            painter.Box(Rect.Around(at + 30, mat.Centre.Y, 60, mat.Height), 0, Palette.Pink.WithAlpha(0.11f));
            painter.Box(Rect.Around(0, at + 50, mat.Width, 60), 0, Palette.Pink.WithAlpha(0.11f));
        }
        // The two rows of stitches lie 26 inside the upper and lower edges of the mat.
        foreach (var y in (ReadOnlySpan<float>)[mat.Top - 26, mat.Bottom + 26])
            painter.Dashes([new(mat.Left, y), new(mat.Right, y)], Palette.Pink, 6, 22, 20);
        painter.Picture(Emoji.Lollipop, new(420, 715), 190, -20);
        painter.Picture(Emoji.Crayon, new(-400, 690), 170, 15);
        painter.Picture(Emoji.Candy, new(-440, -650), 120, 30);
        painter.Picture(Emoji.Blossom, new(440, -645), 130);
        painter.Vignette(0.22f);
    }

    /// <summary>
    /// Paints a model straight onto the card, from the table up: shadow, wall, face, rim, bubbles.
    /// Each part covers the one before, so the order has to stay.
    /// </summary>
    public static void PaintCard(Painter painter)
    {
        var (mould, camera) = (Mould.All[2], Camera3D.Orbit(default, 18, 58, -14, 30));
        var body = PopItBody.Of(mould);
        using (painter.At(new(-6, -2)))
        {
            painter.Decal(camera, body.Shadow);
            painter.Mesh(camera, body.Wall);
            painter.Decal(camera, body.Face, PopItBody.OnFace(default));
            painter.Mesh(camera, body.Rim);
            // Bubbles 2, 6, 10 and so on are shown pressed in, so that the card tells what the toy
            // does.
            foreach (var (i, at) in mould.Bubbles.Index())
                painter.Mesh(camera, i % 4 == 2 ? PopItBody.Dimple : PopItBody.Dome, PopItBody.OnFace(at), mould.ColorAt(at.Y),
                    PopItBody.Silicone);
        }
        painter.Picture(Emoji.BackhandIndexPointingUp, new(78, -62), 112, 28);
        painter.Picture(Emoji.Sparkles, new(-112, -78), 50);
    }
}
