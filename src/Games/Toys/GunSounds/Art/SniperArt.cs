/*
 * Holds the drawings of three guns, each as a body, a slide and a magazine in one shared set of
 * coordinates, with the muzzle to the right. Strokes run from back to front: sights, legs and
 * grips go down first, and the large body pieces then hide where they are attached. Moving parts
 * meet the body only through matching numbers, so a slide, its slot and the edge above a magazine
 * have to be moved together.
 */
using static Zorvane.Games.Toys.GunSounds.GunParts;

namespace Zorvane.Games.Toys.GunSounds;

/// <summary>The guns with a sight: the two sniper guns and the launcher.</summary>
internal static class SniperArt
{
    private static readonly Color Snow = Color.Hex(0xE6F1FF);

    public static readonly GunDrawing Heron = new(
        Body: new(-515, -190, 520, 175, painter =>
        {
            painter.Tube(Chrome, 200, 400, 20, 26);
            painter.Tube(Gunmetal, 355, 510, 20, 58, 14);
            painter.Grooves(3, new(385, 4), new(16, 0), new(0, 30), 5);
            // Its mounts end at y 53, and the body plate drawn later reaches up to 60, so their
            // feet vanish behind it.
            painter.Scope(Gunmetal, -230, 90, 115);
            painter.Trigger(Gunmetal, -135, -32, 0.8f);
            painter.Plate(Gunmetal, 8, -480, -95, -260, -165, -250, -138, -475, -62);
            painter.Plate(Gunmetal, 16, -235, -20, -165, -20, -205, -178, -280, -165);
            painter.Plate(Palette.Violet, 18, -500, 50, -440, 72, -320, 72, -295, 42, -220, 42, -220, -22, -440, -22, -455,
                -110, -503, -110);
            painter.Plate(Palette.Violet, 16, -245, 60, 265, 60, 292, 20, 262, -22, 50, -28, 30, -52, -80, -52, -90, -36, -245, -36);
            painter.Grooves(5, new(75, 6), new(36, 0), new(16, 24), 12);
            // The slot runs from -125 to 5 at y 26. The slide has the same y and spans -45 to 15,
            // so it closes the slot's front end.
            painter.Grooves(1, new(-125, 26), default, new(130, 0), 20);
            painter.Line(new(-470, 12), new(-270, 12), Palette.Teal, 9);
            painter.Screws(-205, 10, 30, -12);
        }),
        Slide: new(-55, 5, 25, 48, painter => painter.Tube(Palette.Teal, -45, 15, 26, 28, 12)),
        Magazine: new(-85, -175, 40, -30, painter =>
        {
            painter.Plate(Chrome, 10, -72, -40, 22, -40, 30, -145, -66, -165);
            painter.Grooves(3, new(-46, -132), new(24, 4), new(-2, 56));
        }));

    public static readonly GunDrawing Winter = new(
        Body: new(-515, -185, 520, 185, painter =>
        {
            // The two legs start at -20, above the stock's lower edge, which is near -39 there.
            // The stock is drawn later and hides their tops.
            painter.Plate(Gunmetal, 6, 190, -20, 212, -20, 305, -160, 282, -172);
            painter.Plate(Chrome, 6, 180, -20, 204, -20, 190, -172, 166, -172);
            painter.Tube(Gunmetal, 0, 460, 28, 36);
            painter.Plate(Chrome, 10, 435, 52, 460, 64, 512, 64, 512, -8, 460, -8, 435, 4);
            painter.Grooves(2, new(470, 12), new(22, 0), new(0, 30), 10);
            painter.Scope(Palette.Sky.Shade(0.2f), -250, 110, 125);
            painter.Tube(Gunmetal, -200, 50, 36, 58, 14);
            painter.Trigger(Gunmetal, -150, -45, 0.8f);
            painter.Plate(Snow, 24, -495, 35, -320, 42, -280, 0, -215, 18, 255, 18, 240, -36, -10, -54, -195, -54, -228, -135, -295, -122,
                -310, -78, -495, -135);
            painter.Tube(Gunmetal, -506, -480, -48, 186, 10);
            painter.Tube(Palette.Sky, -450, -335, 44, 36, 14);
            // Each pair is the middle of a chevron pointing up, 40 wide and 22 high: (60, -16)
            // goes from 40 to 80 and peaks at -6.
            foreach (var (x, y) in new[] { (-430, -55), (-355, -25), (60, -16), (140, -12) })
                painter.Polyline([new(x - 20, y - 12), new(x, y + 10), new(x + 20, y - 12)], Palette.Sky, 10);
            painter.Screws(-245, -35, -30, -20, 200, -10);
        }),
        Slide: new(-190, -35, -20, 65, painter =>
        {
            painter.Tube(Chrome, -180, -30, 42, 28, 10);
            painter.Plate(Chrome, 5, -140, 44, -120, 44, -135, -5, -153, -5);
            // The ink disc is 5 larger than the ball laid over it, which leaves an even outline.
            painter.Circle(new(-146, -8), 22, Palette.Ink);
            painter.Ball(new(-146, -8), 17, Palette.Coral);
        }),
        Magazine: new(-95, -125, 20, -30, painter => painter.Plate(Gunmetal, 10, -85, -40, 8, -40, 8, -100, -85, -115)));

    public static readonly GunDrawing Comet = new(
        Body: new(-420, -220, 395, 255, painter =>
        {
            painter.Plate(Gunmetal, 12, -290, 125, -408, 165, -408, -25, -290, 15);
            painter.Trigger(Gunmetal, -120, -12);
            painter.Plate(Gunmetal, 20, -240, 10, -155, 10, -195, -205, -285, -190);
            painter.Plate(Gunmetal, 20, 175, 10, 245, 10, 255, -165, 185, -165);
            painter.Grooves(4, new(200, -55), new(1, -26), new(30, 0));
            // Joins sight and tube: the sight, drawn next, covers its top from 178 up, and the big
            // tube its foot below 148.
            painter.Plate(Gunmetal, 8, -70, 130, -50, 195, 10, 195, 30, 130);
            painter.Tube(Palette.Sky, 40, 78, 210, 50, 14);
            painter.Tube(Palette.Orange, -100, 60, 210, 64, 16);
            // Covers the tops of both grips, which reach to 10 while its own lower edge is at -8.
            painter.Tube(Palette.Teal, -310, 290, 70, 156, 24);
            painter.Plate(Palette.Coral, 16, 270, 152, 385, 182, 385, -42, 270, -12);
            painter.Grooves(3, new(315, 10), new(0, 60), new(42, 0), 22);
            painter.Tube(Palette.Sun, -270, -190, 70, 170);
            painter.Grooves(3, new(-250, 5), new(0, 48), new(40, 32), 14);
            // The stars grow and turn toward the muzzle: x -110, -22 and 66, outer radius 30, 36
            // and 42, turned 0, 15 and 30 degrees. Each placement is disposed at the end of its
            // pass, so the turns do not add up.
            for (var i = 0; i < 3; i++)
            {
                using var star = painter.At(new(-110 + 88 * i, 66), 15 * i);
                painter.Solid(Shape.Star(30 + 6 * i, 14 + 3 * i, rounding: 4), Palette.Paper, 4);
            }
        }),
        Slide: new(170, -25, 250, 165, painter => painter.Tube(Chrome, 185, 240, 70, 172, 12)),
        Magazine: new(-65, -180, 165, 45, painter =>
        {
            painter.Circle(new(50, -68), 108, Palette.Ink);
            painter.Ball(new(50, -68), 102, Chrome);
            // Three rounds a third of a turn apart, at 30, 150 and 270 degrees; 390 would be past
            // the limit. They circle a point 10 below the drum's middle, so an outline reaches at
            // most 50 + 33 + 10 = 93 from that middle and stays within the chrome's 102.
            for (var angle = 30; angle < 360; angle += 120)
            {
                painter.Circle(new Vector2(50, -78) + Maths.Direction(angle) * 50, 33, Palette.Ink);
                painter.Ball(new Vector2(50, -78) + Maths.Direction(angle) * 50, 27, Palette.Coral);
            }
        }));
}
