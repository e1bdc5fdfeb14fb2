namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>The fruit and the chicks. Bodies and faces are pictures of one size, painted on a ball of radius 1.</summary>
internal static class CharacterArt
{
    public static readonly Picture Scowl = OnBall(painter =>
    {
        Eyes(painter, browTilt: 0.2f);
        painter.Fill(Shape.Parse("M-.34 -.5Q0 -.14 .34 -.5Q0 -.58 -.34 -.5Z"), Palette.Ink);
        painter.Fill(Shape.Parse("M-.2 -.53L-.13 -.36 -.05 -.54ZM.2 -.53L.13 -.36 .05 -.54Z"), Palette.White);
    });

    public static readonly Picture Sneer = OnBall(painter =>
    {
        painter.Stroke(Shape.Parse("M-.58 .34L-.2 .14 -.56 0M.58 .34L.2 .14 .56 0"), Palette.Ink, 0.12f);
        painter.Fill(Shape.Parse("M-.5 -.18H.5Q.4 -.76 0 -.76Q-.4 -.76 -.5 -.18Z"), Palette.Ink);
        painter.Box(Rect.Around(0, -0.28f, 0.76f, 0.13f), 0.04f, Palette.White);
        painter.Ellipse(Rect.Around(0, -0.61f, 0.42f, 0.22f), Palette.Coral);
    });

    public static readonly Picture Crack = OnBall(painter =>
    {
        painter.Stroke(Shape.Parse("M-.25 .95L-.05 .72 -.24 .58 0 .44M.55 -.8L.62 -.52 .8 -.48"), Palette.Ink, 0.07f);
        foreach (var degrees in new[] { 35, -55 })
        {
            using var place = painter.At(new(0.62f, 0.68f), degrees);
            painter.Box(Rect.Around(0, 0, 0.8f, 0.26f), 0.12f, Palette.Cream);
            painter.Box(Rect.Around(0, 0, 0.8f, 0.26f), 0.12f, Palette.Cocoa, 0.04f);
        }
    });

    public static readonly Picture Chick = OnBall(painter =>
    {
        painter.Stroke(Shape.Parse("M0 .9Q0 1.2 -.25 1.22M0 .9Q.05 1.25 .22 1.28"), Palette.Orange, 0.12f);
        foreach (var side in new[] { -1, 1 })
            painter.Ellipse(Rect.Around(side * 0.98f, -0.2f, 0.4f, 0.62f), Palette.Sun.Mix(Palette.Orange, 0.6f));
        painter.Ball(default, 1, Palette.Sun.Lighter(0.15f));
        painter.Circle(default, 0.99f, Palette.Orange.Shade(0.25f), 0.06f);
        foreach (var side in new[] { -1, 1 })
        {
            painter.Ellipse(Rect.Around(side * 0.36f, -0.95f, 0.42f, 0.18f), Palette.Orange);
            painter.Ellipse(Rect.Around(side * 0.62f, -0.25f, 0.3f, 0.2f), Palette.Coral.WithAlpha(0.55f));
        }
    });

    public static readonly Picture Worry = OnBall(painter =>
    {
        Eyes(painter, browTilt: -0.08f);
        painter.Fill(Shape.Polygon([new(-0.22f, -0.2f), new(0, -0.06f), new(0.22f, -0.2f), new(0, -0.46f)], 0.05f), Color.Hex(0xFF7A2E));
    });

    public static readonly Picture Joy = OnBall(painter =>
    {
        painter.Stroke(Shape.Parse("M-.56 .1Q-.36 .46 -.16 .1M.56 .1Q.36 .46 .16 .1"), Palette.Ink, 0.11f);
        painter.Ellipse(Rect.Around(0, -0.32f, 0.36f, 0.44f), Palette.Berry);
        painter.Fill(Shape.Polygon([new(-0.27f, -0.2f), new(0, 0), new(0.27f, -0.2f)], 0.05f), Color.Hex(0xFF7A2E));
    });

    public static readonly Picture Plea = Picture.Painted(new(0.8f), painter =>
    {
        painter.Fill(Shape.Circle(default, 0.32f).Union(Shape.Parse("M-.25 -.1L-.34 -.38 0 -.28Z")), Palette.White);
        painter.Picture(Emoji.RedHeart, default, 0.42f);
    });

    public static readonly Picture Feather = Picture.Painted(new(0.8f), painter =>
    {
        painter.Fill(Shape.Parse("M-.3 0Q.05 .34 .36 0Q.05 -.3 -.3 0Z"), Palette.Sun.Lighter(0.3f));
        painter.Line(new(-0.36f, 0), new(0.2f, 0), Palette.Orange, 0.04f);
    });

    /// <summary>White, to be tinted.</summary>
    public static readonly Picture Splat = Picture.Painted(new(2.6f), painter =>
    {
        painter.Fill(Shape.Star(1.15f, 0.45f, 9, 0.3f), Palette.White);
        for (var i = 0; i < 7; i++)
            painter.Circle(Maths.Direction(i * 53) * 1.1f, 0.07f + i % 3 * 0.035f, Palette.White);
    });

    public static Picture Fruit(FruitSkin skin) => OnBall(painter =>
    {
        painter.Stroke(Shape.Parse("M0 .9Q-.02 1.12 -.16 1.22"), Palette.Cocoa.Shade(0.2f), 0.13f);
        painter.Ball(default, 1, skin.Rind);
        using (painter.Clip(Shape.Circle(default, 1)))
            skin.Marks(painter);
        painter.Circle(default, 0.99f, skin.Rind.Shade(0.6f), 0.06f);
        if (skin.HasLeaf)
            painter.Fill(Shape.Parse("M0 .98Q.2 1.4 .66 1.22Q.4 .84 0 .98Z"), Palette.Green.Shade(0.15f));
    }, (nameof(Fruit), skin.Name));

    /// <summary>A wedge whose point is to the left.</summary>
    public static Picture Slice(FruitSkin skin) => Picture.Painted(new(0.9f), painter =>
    {
        var (point, half) = (new Vector2(-CharacterBuilder.Radius / 2, 0), 180f / CharacterBuilder.PieceCount);
        painter.Polygon([point, .. Geometry.Arc(point, 0.6f, -half, half)],
            Brush.Radial(point, 0.6f, skin.Flesh, skin.Flesh.Lighter(0.4f)));
        painter.Arc(point, 0.6f, -half, 2 * half, skin.Rind.Shade(0.15f), 0.12f);
        foreach (var y in new[] { -0.09f, 0.09f })
            painter.Ellipse(Rect.Around(0.04f, y, 0.1f, 0.055f), skin.Flesh.Shade(0.7f));
    }, (nameof(Slice), skin.Name));

    private static Picture OnBall(Action<Painter> paint,
        object? key = null) => Picture.Painted(new(2.9f * CharacterBuilder.Radius), painter =>
    {
        using (painter.At(default, 0, CharacterBuilder.Radius))
            paint(painter);
    }, key);

    /// <summary>Brows that rise outwards are cross; brows that fall outwards are anxious.</summary>
    private static void Eyes(Painter painter, float browTilt)
    {
        foreach (var side in new[] { -1, 1 })
        {
            painter.Circle(new(side * 0.34f, 0.14f), 0.26f, Palette.White);
            painter.Circle(new(side * 0.3f, 0.17f), 0.145f, Palette.Ink);
            painter.Circle(new(side * 0.3f - 0.05f, 0.22f), 0.05f, Palette.White);
            painter.Line(new(side * 0.12f, 0.47f - browTilt), new(side * 0.58f, 0.48f + browTilt / 2), Palette.Ink,
                browTilt > 0 ? 0.14f : 0.06f);
        }
    }
}
