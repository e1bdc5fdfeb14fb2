using SkiaSharp;

namespace Zorvane.Tests;

public sealed class WoodTests : Sandbox
{
    private static readonly Rect Area = Rect.Sized(new(400, 300)), Cover = Rect.Around(10, -20, 300, 170);

    /// <summary>
    /// The grain that wood leaves out under an opaque cover is never seen: with the cover on top, the wood looks as it does with
    /// all its grain, and without it the grain is gone from under it.
    /// </summary>
    [Theory]
    [InlineData("board")]
    [InlineData("planks")]
    public void WoodLeavesOutOnlyTheGrainThatItsCoverHides(string wood)
    {
        void Paint(Painter painter, Rect? cover) => (wood switch
        {
            "board" => (Action)(() => painter.Wood(Shape.Box(Area, 20), Palette.Timber, covered: cover)),
            _ => () => painter.Planks(Palette.Timber, 90, area: Area, overlaid: cover),
        })();
        SKBitmap Painted(Rect? cover, bool covered) => SKBitmap.FromImage(Launch.Renderer.Rasterise(Picture.Painted(Area.Size, painter =>
        {
            Paint(painter, cover);
            if (covered)
                painter.Box(Cover, 0, Color.Hex(0x256A6E));
        }, (wood, cover, covered)), 400));

        using SKBitmap whole = Painted(null, covered: true), spared = Painted(Cover, covered: true);
        Assert.InRange(Differences(whole, spared).Largest, 0, 1);
        using SKBitmap grained = Painted(null, covered: false), plain = Painted(Cover, covered: false);
        Assert.True(Differences(grained, plain).Count > 1000);
    }

    /// <summary>How many bytes of two pictures of one size differ, and by how much at most.</summary>
    private static (int Count, int Largest) Differences(SKBitmap a, SKBitmap b)
    {
        var (count, largest) = (0, 0);
        foreach (var (x, y) in a.GetPixelSpan().ToArray().Zip(b.GetPixelSpan().ToArray()))
        {
            var difference = Math.Abs(x - y);
            (count, largest) = (count + (difference > 0 ? 1 : 0), Math.Max(largest, difference));
        }
        return (count, largest);
    }
}
