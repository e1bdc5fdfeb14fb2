using System.Collections.Immutable;

namespace Zorvane.Games.Toys.SoapCutting;

internal static class SoapArt
{
    private const float TileWidth = 0.47f;

    /// <summary>How round the tiles, seen from the swinging camera, show a shadow; the props lean on them towards the eye.</summary>
    private const float TilesFloor = 0.36f;

    private static readonly Color Glaze = Color.Hex(0x86D4EE);

    /// <summary>Soap lets light through, so its shadows are pale and warm.</summary>
    public static readonly Light Daylight = Light.Studio with { Shadow = new(0.74f, 0.66f, 0.78f) };

    /// <summary>The bit of <see cref="CubeTouching"/> for a cube that lies on this one.</summary>
    public const int Above = 1 << 4;

    public static readonly Mesh Cube = Meshes.RoundedBox(new(Soap.CubeWidth, Soap.LayerHeight, Soap.CubeWidth), 0.014f, steps: 1);

    /// <summary>
    /// The cube as it lies in the bar, by the sides on which it touches another: a bit for each of <see cref="Cell.Sides"/>, whose rows
    /// run towards the viewer, and <see cref="Above"/>. Where cubes touch, their flat faces are hidden by the bar and left out.
    /// </summary>
    private static readonly ImmutableArray<Mesh> Touching = [.. Enumerable.Range(0, 2 * Above).Select(sides =>
    {
        Vector3[] towards = [.. Cell.Sides.Select(side => new Vector3(side.X, 0, -side.Y)), Vector3.UnitY];
        var touched = towards.Where((_, i) => (sides >> i & 1) != 0).ToArray();
        return Cube.Covering(facing => touched.Any(side => Vector3.Dot(facing, side) > 0.999f));
    })];

    public static readonly Mesh BoardEdge = Meshes.Sweep(BoardOutline(),
        [new(0, Table.Height), .. Geometry.Arc(new(-0.025f, Table.BoardHeight - 0.025f), 0.025f, 0, 90, 2)]);

    public static readonly Picture Bubble = Picture.Painted(new(64), painter =>
    {
        painter.Circle(default, 30,
            Brush.Radial(default, 30, Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0.85f))
            .Through(Palette.Pink.Lighter(0.6f).WithAlpha(0.15f)));
        painter.Arc(default, 21, 105, 55, Color.White, 5);
    });

    public static readonly ParticleStyle Foam = new(Bubble)
    {
        Area = new(520, 640),
        Speed = (40, 240),
        Size = (50, 150),
        Gravity = -350,
        Drag = 2,
        EndScale = 0.5f,
    };
    public static readonly ParticleStyle Crumbs = Effects.ShardStyle with { Life = (0.25f, 0.5f), Speed = (150, 480), Size = (8, 18) };

    /// <summary>Three by three glazed tiles; the picture repeats.</summary>
    public static readonly Picture Tiles = Picture.Painted(new(3 * TileWidth), painter =>
    {
        painter.Box(Rect.Sized(new(2)), 0, Glaze.Lighter(0.7f));
        var (grid, random) = (new GridFrame(3, 3, new(TileWidth)), new Random(4));
        foreach (var cell in Cell.All(3, 3))
        {
            var (tile, color) = (Rect.Around(grid.PositionOf(cell), new(TileWidth - 0.025f)),
                Glaze.Mix(Palette.Teal, random.Range(0, 0.3f)));
            painter.Box(tile, 0.04f, color.Shade(0.16f));
            painter.Box(tile with { Min = tile.Min + new Vector2(0, 0.014f) }, 0.04f,
                Brush.Linear(tile.At(0, 1), tile.At(1, 0), color.Lighter(0.3f), color));
            painter.Line(tile.At(0.1f, 0.9f), tile.At(0.4f, 0.9f), Color.White.WithAlpha(0.45f), 0.016f);
        }
    });

    /// <summary>The board brings its own shadow, which spares a second picture over half of the screen.</summary>
    public static readonly Picture BoardTop = Picture.Painted(Table.BoardSize + new Vector2(0.3f, 0.4f), painter =>
    {
        var top = Rect.Sized(Table.BoardSize - new Vector2(0.03f));
        painter.Shadow(Shape.Box(top.Moved(0.03f, -0.06f), 0.16f), 0.04f, 0.5f);
        painter.Wood(Shape.Box(top, 0.14f), Palette.Timber.Lighter(0.22f), 0.002f);
        painter.Box(top.Grown(-0.07f).Moved(0, -0.008f), 0.1f, Palette.Paper.WithAlpha(0.45f), 0.022f);
        painter.Box(top.Grown(-0.07f), 0.1f, Palette.Cocoa.WithAlpha(0.4f), 0.022f);
    });

    /// <summary>What else lies on the tiles, and where.</summary>
    public static IReadOnlyList<(Picture Picture, Vector2 At)> Props { get; } =
    [
        (Prop(Emoji.Duck, 1), new(-2.0f, 2.98f)),
        (Prop(Emoji.Sponge, 2), new(-0.62f, 2.9f)),
        (Prop(Emoji.LotionBottle, 3), new(0.95f, 2.98f)),
        (Prop(Emoji.SpiralShell, 4), new(2.25f, 2.9f)),
        (Prop(Emoji.Lotus, 5), new(0, 0.9f)),
    ];

    public static Mesh CubeTouching(int sides) => Touching[sides];

    /// <summary>
    /// The board's rounded corners, with a point on each side a little beyond them. The straight sides need no more: their light
    /// is the same all along.
    /// </summary>
    private static Vector2[] BoardOutline()
    {
        const float radius = 0.16f, beyond = 0.05f;
        var core = Table.BoardSize / 2 - new Vector2(radius);
        return [.. Enumerable.Range(0, 4).SelectMany(quarter =>
        {
            var (from, corner) = (90f * quarter, core * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1));
            var arc = Geometry.Arc(corner, radius, from, from + 90, steps: 8);
            return (Vector2[])[arc[0] - Maths.Direction(from + 90) * beyond, .. arc, arc[^1] + Maths.Direction(from + 180) * beyond];
        })];
    }

    public static Picture Shadow(SoapRecipe recipe) => Picture.Painted(recipe.Grid.Bounds.Size + new Vector2(0.4f), painter =>
    {
        foreach (var (cell, _) in recipe.Cubes.Where(cube => cube.Layer == 0))
            painter.FootShadow(recipe.Grid.PositionOf(cell) - new Vector2(0, 0.03f), 0.42f, strength: 0.3f);
    }, (nameof(Shadow), recipe.Name));

    public static Picture Icon(SoapRecipe recipe) => Picture.Painted(new(1.85f), painter =>
    {
        foreach (var (cell, layer) in recipe.Cubes.Where(cube => !recipe.IsBuried(cube.Cell, cube.Layer)))
        {
            var at = recipe.Grid.PositionOf(cell) * new Vector2(1.1f, 0.92f) + new Vector2(0, (layer - 1) * 0.09f);
            painter.Box(Rect.Around(at, new(0.16f, 0.14f)), 0.02f,
                recipe.ColorOf(cell, layer).Shade(layer == SoapRecipe.Layers - 1 ? 0.04f : 0.25f));
        }
    }, (nameof(SoapArt), recipe.Name));

    public static void PaintCard(Painter painter)
    {
        const int cutRows = 4;
        var (recipe, camera, random) = (SoapRecipe.All[0], Camera3D.Orbit(new(0.1f, 0.25f, 0), 6, 42, -22, 128), new Random(3));
        void PaintLayer(int wanted)
        {
            foreach (var (cell, layer) in recipe.Cubes.Where(cube => cube.Layer == wanted && (wanted < 2 || cube.Cell.Y >= cutRows)))
            {
                var at = recipe.Grid.PositionOf(cell);
                painter.Mesh(camera, Cube, new(at.X, Soap.HeightOf(layer), at.Y), recipe.ColorOf(cell, layer));
            }
        }

        painter.Decal(camera, Shadow(recipe));
        PaintLayer(0);
        PaintLayer(1);
        painter.Mesh(camera, Mesh.Stack(KnifeArt.Blade, KnifeArt.Handle), new(-0.05f, 0.33f, 0.27f), finish: Finish.Glossy);
        PaintLayer(2);
        for (var i = 0; i < 7; i++)
        {
            var cube = Cube.Turned(Vector3.Normalize(new(1, i % 3, 1)), 50 * i);
            painter.Mesh(camera, cube, new(-0.85f + 0.22f * i, random.Range(0.6f, 0.95f), 0.35f), recipe.ColorOf(new(i % 2, 1), 2));
        }
        painter.Picture(Bubble, new(118, -82), 44);
        painter.Picture(Bubble, new(-122, 88), 34);
    }

    /// <summary>A thing with its shadow, among suds.</summary>
    private static Picture Prop(Picture thing, int seed) => Picture.Painted(new(1, 0.8f), painter =>
    {
        var random = new Random(seed);
        painter.Standing(thing, new(0, 0.03f), 0.52f, strength: 0.5f, floor: TilesFloor);
        for (var i = 0; i < 9; i++)
            painter.Picture(Bubble, random.Inside(Rect.Around(0, -0.24f, 0.8f, 0.14f)), random.Range(0.06f, 0.17f));
    });
}
