namespace Zorvane.Games.Merge.FruitMerge;

internal enum Theme
{
    Candy,
    Ball,
    Donut,
}

/// <summary>What the menu hands to the play scene.</summary>
internal static class Static
{
    public static Theme theme { get => Launch.State<Statics>().Theme; set => Launch.State<Statics>().Theme = value; }

    private sealed class Statics
    {
        public Theme Theme;
    }
}
