/*
 * Holds the drawings of three long guns, each as a body, a slide and a magazine that share one set
 * of coordinates, with the muzzle to the right. Strokes in a callback run from back to front, so
 * barrels, stocks and grips go down before the receiver that hides where they join. The layers are
 * tied together only by matching numbers: a slide sits at the height of its slot, and a magazine's
 * top reaches past the edge it plugs into. Move one and the other must follow.
 */
using static Zorvane.Games.Toys.GunSounds.GunParts;

namespace Zorvane.Games.Toys.GunSounds;

internal static class LongGunArt
{
    private static readonly Color Olive = Color.Hex(0x6FA35C);

    public static readonly GunDrawing Hornet = new(
        Body: new(-430, -215, 425, 180, painter =>
        {
            painter.Tube(Chrome, -400, -180, 85, 22);
            painter.Plate(Chrome, 6, -190, 32, -190, 10, -395, -62, -400, -38);
            painter.Plate(Gunmetal, 16, -418, 115, -378, 115, -372, -80, -420, -90);
            painter.Tube(Chrome, 300, 385, 60, 34);
            painter.Tube(Gunmetal, 372, 415, 60, 54);
            painter.Tube(Gunmetal, 170, 335, 60, 84, 18);
            painter.Grooves(4, new(222, 42), new(28, 0), new(0, 32), 13);
            painter.Trigger(Gunmetal, -30, -18);
            painter.Plate(Gunmetal, 20, -150, 0, -65, 0, -112, -200, -205, -188);
            painter.Grooves(5, new(-152, -60), new(-6.5f, -25), new(44, -5));
            painter.Plate(Gunmetal, 8, -160, 115, -150, 168, -112, 168, -95, 138, 120, 138, 140, 168, 165, 168, 172, 115);
            // Hides the ends of what came before: its lower edge at -22 covers the grip's top at
            // 0, and its upper edge at 122 covers the foot of the rail at 115.
            painter.Plate(Palette.Sun, 22, -215, 122, 195, 122, 205, 10, 150, -12, 140, -55, 40, -55, 32, -22, -200, -22);
            painter.Grooves(3, new(-175, 8), new(42, 0), new(28, 84), 19);
            // A single wide groove makes the slot, from -10 to 140 at y 85. The slide's tube has
            // the same y and spans 95 to 150, so it covers the slot's front end while at rest.
            painter.Grooves(1, new(-10, 85), default, new(150, 0), 20);
            painter.Screws(0, 20, 165, 32);
        }),
        Slide: new(85, 60, 160, 110, painter => painter.Tube(Palette.Coral, 95, 150, 85, 36, 16)),
        Magazine: new(38, -300, 145, -20, painter =>
        {
            // The top at -30 lies 25 above the lower lip of the body at -55, so no gap shows when
            // the magazine is in.
            painter.Plate(Chrome, 8, 56, -30, 126, -30, 126, -275, 56, -275);
            painter.Grooves(6, new(88, -90), new(0, -28), new(6, 0), 12);
            painter.Tube(Palette.Sun, 47, 135, -277, 28);
        }));

    public static readonly GunDrawing Ridgeback = new(
        Body: new(-510, -190, 515, 175, painter =>
        {
            painter.Plate(Gunmetal, 6, 385, 55, 402, 135, 420, 135, 428, 55);
            painter.Tube(Chrome, 300, 470, 50, 28);
            painter.Tube(Gunmetal, 450, 505, 50, 46);
            painter.Grooves(2, new(468, 42), new(18, 0), new(0, 14));
            painter.Tube(Gunmetal, -300, -180, 50, 46);
            painter.Plate(Olive, 20, -490, 88, -270, 88, -262, 10, -350, -5, -450, -95, -495, -95);
            // A dark plate laid on the stock, which reads as a hole through it; it must come after
            // the stock.
            painter.Plate(Palette.Ink.Lighter(0.15f), 10, -440, 28, -375, 28, -440, -32);
            painter.Tube(Gunmetal, -503, -478, -3, 196, 10);
            painter.Trigger(Gunmetal, -72, -22, 0.9f);
            painter.Plate(Olive, 18, -185, -10, -105, -10, -160, -178, -240, -158);
            painter.Plate(Gunmetal, 10, -170, 90, -150, 162, 50, 162, 85, 90, 45, 90, 28, 132, -122, 132, -132, 90);
            painter.Plate(Gunmetal, 16, -215, 100, 115, 100, 115, -10, 92, -52, -15, -52, -22, -28, -200, -28);
            painter.Plate(Olive, 18, 105, 104, 345, 96, 355, 8, 105, -8);
            painter.Grooves(6, new(138, 34), new(34, 0), new(12, 32), 13);
            // The slot ends at x 50, and the slide at the same y of 62 runs from -20 to 60,
            // closing its front end.
            painter.Grooves(1, new(-80, 62), default, new(130, 0), 24);
            painter.Line(new(-190, 22), new(90, 22), Palette.Orange, 8);
            painter.Screws(-165, 60, -130, -4, 60, -16);
        }),
        Slide: new(-30, 40, 70, 85, painter => painter.Tube(Chrome, -20, 60, 62, 28, 10)),
        Magazine: new(-20, -275, 185, -20, painter =>
        {
            // The corners bend forward as they go down, and the two curves below follow that bend.
            // The top at -30 overlaps the receiver, whose lower edge is at -52, by 22.
            painter.Plate(Palette.Orange, 22, -6, -30, 82, -30, 98, -130, 172, -215, 98, -268, 16, -160);
            painter.Stroke(Shape.Parse("M24-70Q32-160 100-230M56-70Q64-145 128-208"), Palette.Orange.Shade(), 7);
        }));

    public static readonly GunDrawing BarnDoor = new(
        Body: new(-515, -150, 505, 115, painter =>
        {
            // Goes before the barrel, whose top edge at 88 hides the lowest 6 of the bead.
            painter.Ball(new(468, 94), 12, Brass);
            painter.Tube(Gunmetal, 40, 430, 14, 40, 14);
            painter.Tube(Chrome, 40, 495, 62, 52);
            // One band for both tubes: it spans -16 to 92, while the lower tube begins at -6 and
            // the upper one ends at 88.
            painter.Tube(Brass, 385, 412, 38, 108);
            painter.Trigger(Gunmetal, -105, -16, 0.95f);
            painter.Timber(Walnut, 28, -150, 78, -150, -18, -215, -42, -245, -85, -295, -55, -490, -135, -495, 38, -290, 32, -250, 18);
            painter.Plate(Palette.Coral, 10, -505, 46, -475, 46, -470, -134, -502, -142);
            for (var x = -435; x < -320; x += 38)
                painter.Tube(Palette.Coral, x, x + 28, -15, 78, 9);
            painter.Tube(Palette.Cocoa, -448, -316, -18, 32);
            painter.Plate(Gunmetal, 22, -172, 62, -125, 96, 70, 96, 70, -22, -172, -22);
            painter.Tube(Brass, -85, 25, 55, 34, 14);
            painter.Screws(-135, 12, 38, 6);
        }),
        Slide: new(160, -40, 380, 50, painter =>
        {
            painter.Timber(Walnut, 22, 170, 40, 370, 40, 362, -26, 178, -32);
            // Seven grooves 22 apart run from 203 to 335, which centres them on the grip to within
            // 1.
            painter.Grooves(7, new(203, -10), new(22, 0), new(0, 30));
        }),
        Magazine: new(-70, -55, 65, 5, painter =>
        {
            painter.Tube(Palette.Coral, -45, 55, -24, 40);
            painter.Tube(Brass, -60, -28, -24, 46);
        }));
}
