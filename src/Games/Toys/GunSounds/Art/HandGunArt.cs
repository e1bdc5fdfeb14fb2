/*
 * Holds the drawings of two hand guns, each as a body, a slide and a magazine with its own area
 * and paint callback. The three layers use the same coordinates, with the muzzle to the right, so
 * a part lines up with the body by its numbers alone. An area is given as left, bottom, right and
 * top. Within a callback the strokes run from back to front, and many pieces are drawn longer than
 * they look because a later one hides their ends.
 */
using static Zorvane.Games.Toys.GunSounds.GunParts;

namespace Zorvane.Games.Toys.GunSounds;

internal static class HandGunArt
{
    public static readonly GunDrawing Finch = new(
        Body: new(-330, -260, 345, 190, painter =>
        {
            painter.Tube(Brass, 60, 335, 128, 48);
            painter.Plate(Gunmetal, 10, -262, 100, -310, 150, -290, 172, -235, 130);
            painter.Trigger(Gunmetal, 0, 22, 1.45f);
            // Drawn after the trigger so that it hides both ends of the guard, which reach up to
            // about 34 while the frame's lower edge there is near 19.
            painter.Plate(Gunmetal, 22, -310, 88, 290, 88, 285, 26, -62, 14, -85, -60, -122, -240, -300, -240, -236, 20, -305, 52);
            painter.Plate(Palette.Coral, 24, -208, 22, -102, 14, -148, -208, -264, -208);
            // The pitch leans with the grip: six grooves go from (-198, -32) to (-230.5, -162),
            // keeping their distance from its slanted edge.
            painter.Grooves(6, new(-198, -32), new(-6.5f, -26), new(64, 0), 6);
            painter.Grooves(4, new(160, 42), new(30, 0), new(0, 16), 9);
            painter.Tube(Chrome, -110, -20, 58, 20);
            painter.Screws(-158, -2, -202, -188, 60, 54);
        }),
        Slide: new(-285, 70, 320, 215, painter =>
        {
            painter.Plate(Gunmetal, 5, -240, 170, -234, 204, -200, 204, -195, 170);
            painter.Plate(Palette.Coral, 5, 245, 170, 258, 202, 282, 202, 286, 170);
            // The top edge at 180 covers the lowest 10 of both sights, which start at 170.
            painter.Plate(Chrome, 18, -274, 82, -258, 180, 308, 180, 310, 110, 292, 82);
            painter.Grooves(6, new(-228, 104), new(21, 0), new(8, 52));
            painter.Tube(Brass, -45, 65, 152, 38);
            painter.Line(new(-70, 108), new(270, 108), Palette.Teal, 10);
            painter.Text("FINCH", new(175, 143), 36, Gunmetal);
        }),
        Magazine: new(-320, -285, -80, 10, painter =>
        {
            painter.Plate(Chrome, 8, -215, 0, -105, 0, -150, -245, -275, -245);
            painter.Plate(Palette.Teal, 12, -304, -232, -116, -232, -114, -274, -310, -274);
        }));

    public static readonly GunDrawing Badger = new(
        Body: new(-395, -275, 420, 205, painter =>
        {
            painter.Plate(Brass, 8, 335, 140, 365, 194, 392, 194, 396, 140);
            painter.Tube(Gunmetal, 40, 290, 70, 30, 14);
            painter.Tube(Chrome, 40, 400, 120, 66);
            painter.Tube(Brass, 378, 410, 120, 78);
            painter.Trigger(Brass, -85, -18, 1.35f);
            painter.Timber(Walnut, 48, -270, 50, -165, -10, -215, -110, -205, -262, -390, -255, -355, -70);
            painter.Plate(Brass, 26, -205, 168, 75, 168, 80, 30, 30, -28, -190, -34, -290, 30, -235, 85);
            painter.Box(Rect.Around(-62, 82, 180, 120), 14, Palette.Ink);
            painter.Stroke(Shape.Parse("M-240 30q20 30 40 5t25-30M110 112q25 22 50 0t50 0t50 0t50 0"), Walnut.WithAlpha(0.7f), 5);
            // The braces-free using ends with the star, so the screws below are placed from the
            // gun's own origin again.
            using (painter.At(new(-288, -135)))
                painter.Solid(Shape.Star(40, 19, rounding: 4), Brass, 4);
            painter.Screws(-190, 115, 52, 30, -120, -6);
        }),
        Slide: new(-295, 100, -185, 220,
            painter => painter.Plate(Gunmetal, 12, -198, 112, -195, 172, -240, 188, -275, 212, -287, 182, -240, 150, -228, 108)),
        Magazine: new(-165, 0, 40, 165, painter =>
        {
            // This covers the dark opening in the body, which spans -152 to 28 and 22 to 142, with
            // a little to spare on each side. Both sets of grooves are centred on the same y of
            // 82.
            painter.Tube(Chrome, -155, 30, 82, 146, 26);
            painter.Grooves(3, new(-62, 38), new(0, 44), new(68, 0), 20);
            painter.Grooves(3, new(-128, 40), new(0, 42), new(14, 0), 9);
        }),
        IsMagazineInFront: true);
}
