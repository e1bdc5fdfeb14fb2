/*
 * Paints the pictures and builds the meshes of the kitchen: cloth and board, knife, box and props,
 * and the card that PaintCard draws partly from the same pieces. The scene places these shared
 * ones instead of making its own. Pieces that meet agree only through their numbers: Blade and
 * Handle are laid out for one knife node, the box's parts around BoxSize, and Stretch to
 * Kitchen.StretchLength. The static fields are set from top to bottom, so one that reads another
 * must stay below it.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.VegetableCutting;

internal static class KitchenArt
{
    private const float BoardWidth = 3.9f;
    private const float ClothWidth = 10;
    /// <summary>
    /// Counts both the strips in a length and their tones. It must be odd, as tones are taken two
    /// steps apart: 5 gives 0, 2, 4, 1, 3, but 6 would give 0, 2, 4 twice. From 7 on, the strips
    /// painted below would not reach the picture's ends.
    /// </summary>
    private const int Planks = 5;

    private static readonly Color Crate = Color.Hex(0xC98548);

    public static readonly Vector2 BoxSize = new(3.3f, 2.45f);
    public static readonly Light Daylight = new(Vector3.Normalize(new(-0.35f, 0.88f, -0.25f)), new(0.62f, 0.55f, 0.68f));
    public static readonly ParticleStyle Juice = Effects.SplashStyle with { Life = (0.25f, 0.45f), Spread = 200, Size = (9, 20) };

    /// <summary>A length of the board on its checked cloth. It repeats, with a little overlap to hide the joins.</summary>
    public static readonly Picture Stretch = Picture.Painted(new(ClothWidth, Kitchen.StretchLength + 0.04f), painter =>
    {
        const float check = Kitchen.StretchLength / 6, plank = Kitchen.StretchLength / Planks;
        painter.Box(Rect.Sized(new(ClothWidth)), 0, Palette.Paper);
        // Six checks fill a length exactly, so the next length completes a band that the join
        // cuts, such as i = 3, centred on the join at 2.6. Where two bands cross, the teal covers
        // 1 - 0.55 * 0.55, about 0.7.
        for (var i = -7; i <= 7; i++)
        {
            painter.Box(Rect.Around(i * check, 0, check / 2, ClothWidth), 0, Palette.Teal.WithAlpha(0.45f));
            painter.Box(Rect.Around(0, i * check, ClothWidth, check / 2), 0, Palette.Teal.WithAlpha(0.45f));
        }
        var shadow = Rect.Around(0.1f, 0, BoardWidth + 0.3f, ClothWidth);
        painter.Box(shadow, 0, Palette.Ink.WithAlpha(0.14f));
        painter.Box(shadow.Grown(-0.06f), 0, Palette.Ink.WithAlpha(0.2f));
        painter.Box(Rect.Around(0.11f, 0, BoardWidth, ClothWidth), 0, Palette.Cocoa);

        // A glued board: strips edge to edge, in five tones and grains that come round again with each length, so that the lengths
        // join unseen. The Kit's planks are loose ones, with gaps, rounded ends, ends that run past the area and tones that repeat
        // every three, laid from the top with a grain of their own each: on a board that repeats, they would show every join.
        for (var i = -3; i <= 3; i++)
        {
            // Strips 3 and -3 show only in the overlap, from 2.6 to 2.62, with the seeds of -2 and
            // 2, which lie there in the next length.
            var (strip, seed) = (Rect.Around(0, i * plank, BoardWidth, plank + 0.01f), Maths.Repeat(i, Planks));
            painter.Wood(Shape.Box(strip), Palette.Timber.Lighter(0.2f + 0.07f * (seed * 2 % Planks)), 0.004f, seed);
        }
        foreach (var x in (ReadOnlySpan<float>)[0.17f - BoardWidth / 2, BoardWidth / 2 - 0.17f])
            painter.Box(Rect.Around(x, 0, 0.06f, ClothWidth), 0, Palette.Cocoa.WithAlpha(0.35f));
    });

    /// <summary>Its tip is on the left, and its edge 0.4 below the middle.</summary>
    public static readonly Picture Blade = Picture.Painted(new(2.7f, 0.9f), painter =>
    {
        var blade = Shape.Parse("M1.3 .42H-.3Q-.95 .4-1.32 .12Q-.95-.4-.1-.4H1.22Q1.3-.4 1.3-.3Z");
        painter.Metal(blade, Color.Hex(0xB4C1E0));
        using (painter.Clip(blade))
        {
            painter.Polygon([new(-0.55f, -0.5f), new(-0.2f, -0.5f), new(0.25f, 0.5f), new(-0.1f, 0.5f)], Color.White.WithAlpha(0.35f));
            painter.Line(new(0, -0.5f), new(0.45f, 0.5f), Color.White.WithAlpha(0.3f), 0.07f);
            // Follows the cutting edge, at y = -0.4. The clip keeps only the inner half of the
            // stroke, a bevel 0.11 wide.
            painter.Stroke(Shape.Parse("M-1.32 .12Q-.95-.4-.1-.4H1.4"), Palette.Paper, 0.22f);
            for (var i = 0; i < 8; i++)
                painter.Ellipse(Rect.Around(-0.4f + 0.21f * i, -0.13f, 0.09f, 0.2f), Palette.Ink.WithAlpha(0.12f));
        }
        painter.Stroke(blade, Palette.Steel.Shade(), 0.018f);
    });

    /// <summary>
    /// Placed for a knife whose edge is at y = 0 and whose blade is moved by -0.35 along x: the
    /// blade then ends at 0.95, inside the collar, which spans 0.88 to 1.08.
    /// </summary>
    public static readonly Mesh Handle = Mesh.Stack(
    [
        Meshes.RoundedBox(new(0.2f, 0.42f, 0.2f), 0.07f).Moved(0.98f, 0.63f, 0).Colored(Palette.Steel.Lighter(0.4f)),
        Meshes.RoundedBox(new(1.15f, 0.36f, 0.22f), 0.1f).Moved(1.62f, 0.65f, 0).Colored(Palette.Coral),
        .. Enumerable.Range(0, 3)
            .Select(i => Meshes.Sphere(0.05f, 10).Scaled(1, 1, 0.3f).Moved(1.28f + 0.32f * i, 0.65f, -0.11f).Colored(Palette.Cream)),
    ]);

    public static readonly Picture BoxFloor = Picture.Painted(BoxSize + new Vector2(0.9f), painter =>
    {
        painter.Shadow(Shape.Box(Rect.Sized(BoxSize + new Vector2(0.2f)), 0.1f), 0.09f, 0.5f);
        painter.Wood(Shape.Box(Rect.Sized(BoxSize)), Crate.Shade(0.4f), 0.006f);
    });

    /// <summary>The walls that are behind the vegetables, as the camera sees them.</summary>
    public static readonly Mesh BoxBack = Mesh.Merge(Wall(new(BoxSize.X, 0.09f), new(0, BoxSize.Y / 2)),
        Wall(new(0.09f, BoxSize.Y), new(-BoxSize.X / 2, 0)));

    /// <summary>
    /// Half a turn takes the walls at +z and -x to -z and +x. They are a mesh apart so that the
    /// vegetables can be drawn between the two.
    /// </summary>
    public static readonly Mesh BoxFront = BoxBack.Turned(Vector3.UnitY, 180);

    public static readonly Picture BoxLabel = Picture.Painted(new(1.4f, 0.46f), painter =>
    {
        using var scaled = painter.At(default, 0, 0.01f);
        painter.Box(Rect.Sized(new(136, 42)), 12, Palette.Paper);
        painter.Text("FRESH", default, 32, Palette.Forest);
    });

    public static IReadOnlyList<Picture> Props { get; } =
        [.. new[] { Emoji.Tomato, Emoji.Garlic, Emoji.Herb, Emoji.Lemon, Emoji.Onion, Emoji.HotPepper, Emoji.Salt }.Select(ToyArt.Prop)];

    public static void PaintCard(Painter painter)
    {
        var (carrot, board) = (Vegetable.All[0], Shape.Box(Rect.Around(0, -38, 280, 140), 24));
        painter.Shadow(board, 4);
        painter.Wood(board, Palette.Timber.Lighter(0.25f), 0.5f);
        painter.FootShadow(new(30, -34), 190, 0.26f);
        var camera = Camera3D.Orbit(new(0, 0, 1.45f), 20, 40, -72, 62);
        // Goes from the stalk down, so that nearer slices cover those behind. A middle slice is an
        // open tube, so the carrot's face is then painted over the end of slice 5.
        for (var i = carrot.Slices - 1; i >= 5; i--)
            painter.Mesh(camera, carrot.Skins[i].Scaled(1.2f, 1.2f, 1), new(0, 0, (i - 1.5f) * carrot.Thickness), finish: Finish.Matte);
        painter.Picture(CutFaces.Carrot, Rect.Around(-44, -9, 17, 45));
        foreach (var (i, face) in new[] { CutFaces.Radish, CutFaces.Cucumber, CutFaces.Carrot, CutFaces.Carrot }.Index())
            painter.Picture(face, Rect.Around(52 - 50 * i, -76 + 4 * i * i, 56, 44));
        // Holds to the end of the method, so whatever is measured in the card's own units must be
        // painted before it.
        using var raised = painter.At(new(-28, 62), 16, 52);
        painter.Picture(Blade, new(-0.35f, 0), Blade.Size.X);
        painter.Solid(Rect.Around(1.55f, 0.24f, 1.25f, 0.4f), Palette.Coral);
    }

    /// <summary>
    /// The slats reach from 0.01 to 0.25 and from 0.28 to 0.52 in height. The Y of both vectors
    /// runs along z.
    /// </summary>
    private static Mesh Wall(Vector2 size, Vector2 at) => Mesh.Merge(Enumerable.Range(0, 2).Select(slat =>
        Meshes.RoundedBox(new(size.X, 0.24f, size.Y), 0.025f, steps: 1).Moved(at.X, 0.13f + 0.27f * slat, at.Y)
        .Colored(Crate.Lighter(0.15f * slat))));
}
