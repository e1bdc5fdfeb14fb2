namespace Zorvane.Games.DrawPhysics.EmojiCommon;

/// <summary>Little things that rise from a face for as long as they are shown. They are made hidden.</summary>
internal static class MoodEffects
{
    public static Node[] Joy(Node face) => [Rising(face, Emoji.RedHeart), Rising(face, Emoji.Star), Rising(face, Emoji.MusicalNotes)];

    public static Node[] Sorrow(Node face) => [Rising(face, Emoji.Dizzy), Rising(face, Emoji.BrokenHeart), Rising(face, Emoji.AngerSymbol)];

    public static Node Rising(Node face, Picture picture, float rate = 5) =>
        Emitter(face, new(picture) { Life = (0.8f, 1.2f), Speed = (130, 220), Size = (42, 62), Spread = 80, Spin = 40, Area = new(50, 10) },
            rate);

    public static Node Emitter(Node face, ParticleStyle style, float rate)
    {
        var node = face.Child("Mood", new(0, 0.45f), active: false);
        node.Order = 10;
        node.Add(new Particles(style) { Rate = rate });
        return node;
    }
}
