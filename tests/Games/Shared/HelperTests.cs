/*
 * Checks the helpers shared between games: array editing, audio settings, a body resting on a
 * line, and scaling to the view. Each test builds what it needs in the sandbox and lets time pass
 * before it looks at the result.
 */
namespace Zorvane.Tests;

public sealed class HelperTests : Sandbox
{
    [Fact]
    public void ArraysGrowAndShrinkOnlyAtValidPlaces()
    {
        int[] numbers = [1, 2, 3];
        Assert.Equal([1, 2, 3, 9], numbers.AddArrayElementAt(3, 9));
        Assert.Equal([1, 3], numbers.RemoveArrayElementAt(1));
        // An index beyond the valid range returns the very same array, whereas a valid edit
        // returns a new one and leaves this one unchanged.
        Assert.Same(numbers, numbers.AddArrayElementAt(4, 9));
        Assert.Same(numbers, numbers.RemoveArrayElementAt(3));
        Assert.Empty(Array.Empty<int>().AddArrayElementAt(0, 9));
        Assert.Equal(numbers, numbers.RandomElementsArray(3)!.Order());
        Assert.Null(numbers.RandomElementsArray(4));
    }

    [Fact]
    public void OnlyAStoredZeroMutesAndABusySourceDropsAClipThatMayNotInterrupt()
    {
        // Both settings are stored before the manager is added, so that it finds them when it
        // starts.
        Store.SetInt("Music", 2);
        Store.SetInt("Sound", 0);
        var audio = Scenes.Active.Add(new DIZAudioManager());
        Step();
        audio.PlayMusicClip(Sfx.Win, loop: true, isInterrupt: false);
        audio.PlayMusicClip(Sfx.Lose, loop: true, isInterrupt: false);
        Assert.Equal((false, true, Sfx.Win), (audio.musicSource!.Mute, audio.soundSource!.Mute, audio.musicSource.Clip));
    }

    [Fact]
    public void ABodyRestsOnALineAndRisesWithIt()
    {
        var line = World.Line(0.4f, Palette.Ink, new(-2, 0), new(0, 0), new(0, 0), new(2, 0));
        line.Node.Add(new PolygonCollider());
        line.Node.Add(new LineCollision());
        var box = World.Child("Box", new(0, 1));
        box.Add(new BoxCollider(Vector2.One));
        box.Add(new Body());
        Pass(1);
        Tween.Run(line, 3, t => line.SetPoints(new(-2, t), new(2, t)));
        Pass(4);
        // The line ends at height 1; half its thickness, 0.2, and half the box, 0.5, put the
        // centre at 1.7.
        Assert.Equal(1.7, box.Position.Y, 0.05);
    }

    [Fact]
    public void ScreenFitStretchesToTheView()
    {
        Camera.Main.Size = 5;
        var node = World.Child("Frame");
        node.Add(new SetWidthHeight());
        Step();
        Assert.Equal((5.625f / 9.2f, 1, 0), (node.Scale.X, node.Scale.Y, node.ScaleZ));
    }
}
