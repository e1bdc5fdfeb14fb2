namespace Zorvane.Tests;

public sealed class DrawingTests : Sandbox
{
    private static readonly Picture Disc = Picture.Painted(new(100), painter => painter.Circle(default, 50, Color.White));

    [Fact]
    public void APictureKeepsOnlyTheSizesThatOneOfTheLastTwoScenesDrew()
    {
        var renderer = Launch.Renderer;
        void Open(params int[] widths)
        {
            Launch.Stage.Load(new SceneDefinition("Scene", _ => { }));
            Step();
            foreach (var width in widths)
                renderer.Rasterise(Disc, width);
        }
        long Pixels() => renderer.PictureUse.Bytes;

        Open(64, 512);
        var both = Pixels();
        Open(64);
        Open(64);
        Assert.Equal(both, Pixels());
        Open(64);
        var small = renderer.Rasterise(Disc, 64);
        Assert.Equal((1, (long)small.Width * small.Height * 4), (renderer.PictureUse.Pictures, Pixels()));
        Open();
        Open();
        Open();
        Assert.Equal((0, 0L), renderer.PictureUse);
    }

    [Fact]
    public void APictureAskedForWhileASceneLoadsIsPaintedInTheFrameThatLoadsIt()
    {
        var (renderer, paintings) = (Launch.Renderer, 0);
        var card = Picture.Painted(new(100), painter =>
        {
            paintings++;
            painter.Circle(default, 50, Color.White);
        });
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(540, 1030));
        Launch.Stage.Load(new SceneDefinition("Scene", _ => renderer.MakeReady(card, 300)));
        Step();

        renderer.Draw(surface.Canvas, 540, 1030);
        Assert.Equal(1, paintings);
        renderer.Draw(surface.Canvas, 540, 1030);
        renderer.Rasterise(card, 150);
        Assert.Equal(1, paintings);
    }
}
