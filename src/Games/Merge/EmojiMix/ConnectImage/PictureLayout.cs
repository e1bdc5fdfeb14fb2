namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>How a layer moves once the picture is finished.</summary>
internal enum Motion
{
    Still,
    Bob,
    Sway,
    Spin,
    Throb,
    Drift,
}

/// <summary>One piece of a picture, in canvas units from the picture's middle.</summary>
internal sealed record PictureLayer(string Picture, Vector2 At, float Width, Motion Motion = Motion.Still, float Turn = 0,
    bool Flip = false);

/// <summary>
/// A picture to put together. Later layers lie in front, and <paramref name="PartTwo"/> shows once <paramref name="PartOne"/> is in place.
/// </summary>
internal sealed record PictureLayout(string Title, Scenery Scenery, PictureLayer[] PartOne, PictureLayer[] PartTwo)
{
    public static LevelFiles Files { get; } = new(typeof(PictureLayer).Assembly, "EmojiMix/Levels/Pictures/{0:00}.json");
    public static int Count => Files.Count;

    public static PictureLayout Load(int index) => Files.ReadJson<PictureLayout>(index + 1);
}
