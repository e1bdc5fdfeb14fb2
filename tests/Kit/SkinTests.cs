/*
 * Compares whole frames byte for byte to check that a prop on a node, shadow included, looks like
 * one painted straight into a drawing. Look loads a new scene for every picture, so two looks
 * share nothing but the flag.
 */
namespace Zorvane.Tests;

public sealed class SkinTests : Sandbox
{
    /// <summary>A flag on a pole: its outline has no symmetry, so a shadow in the wrong place or turned the wrong way shows.</summary>
    private static readonly Picture Flag = Picture.Painted(new(120, 160), painter =>
    {
        painter.Box(new Rect(new(-60, -80), new(-48, 80)), 0, Palette.Timber);
        painter.Polygon([new(-48, 80), new(60, 40), new(-48, 0)], Palette.Coral);
    });

    private byte[] Look(Action<Node> build)
    {
        Launch.Stage.Load(new SceneDefinition("Scene", scene => build(scene.Canvas)));
        Step();
        using var image = Launch.Renderer.Capture(270);
        return image.PeekPixels().GetPixelSpan<byte>().ToArray();
    }

    [Fact]
    public void APropOnANodeLooksAsThePaintedOneAndItsShadowGoesWhereItGoes()
    {
        var (at, moved, width, drop) = (new Vector2(-120, 200), new Vector2(160, -240), 300f, new Vector2(30, -40));
        var painted = Look(canvas => canvas.Drawing(painter => painter.Prop(Flag, at, width)));
        // The bare picture must look different, or the equality below would hold even if no shadow
        // were drawn.
        Assert.NotEqual(Look(canvas => canvas.Drawing(painter => painter.Picture(Flag, at, width))), painted);
        Assert.Equal(painted, Look(canvas => canvas.Prop(Flag, at, width)));

        var paintedMoved = Look(canvas => canvas.Drawing(painter => painter.Prop(Flag, moved, width, drop: drop, strength: 0.5f)));
        Assert.Equal(paintedMoved, Look(canvas =>
        {
            // Built in one place and then moved, so the shadow has to follow its node: it ends at
            // (190, -280), the new place plus the drop.
            var prop = canvas.Prop(Flag, at, width, drop, 0.5f);
            prop.Node.LocalPosition = moved;
        }));
    }

    /// <summary>Two parts of one figure that overlap: with their shadows below both, neither part is darkened by the other's.</summary>
    [Fact]
    public void ShadowsLaidBelowAFigureDarkenNoneOfItsParts()
    {
        void Figure(Node canvas, int shadowOrder)
        {
            canvas.Prop(Flag, new(0, 0), 300, new(60, -60), shadowOrder: shadowOrder);
            // The shadow's order counts from its part's. With this part at 1, -2 puts its shadow
            // at -1, below the first part at 0, while -1 puts it at 0, where it darkens that part.
            canvas.Prop(Flag, new(-40, 0), 300, new(60, -60), shadowOrder: shadowOrder).Node.Order = 1;
        }

        var below = Look(canvas => Figure(canvas, -2));
        var mixed = Look(canvas => Figure(canvas, -1));
        var shadowsFirst = Look(canvas =>
        {
            canvas.Drawing(painter =>
            {
                // The shadows stand at each part's place plus the drop, 0 + 60 and -40 + 60, and
                // both are painted before either part.
                painter.Picture(Flag, new(60, -60), 300, tint: Palette.Ink.WithAlpha(0.28f));
                painter.Picture(Flag, new(20, -60), 300, tint: Palette.Ink.WithAlpha(0.28f));
                painter.Picture(Flag, new(0, 0), 300);
                painter.Picture(Flag, new(-40, 0), 300);
            });
        });
        Assert.Equal(shadowsFirst, below);
        Assert.NotEqual(shadowsFirst, mixed);
    }
}
