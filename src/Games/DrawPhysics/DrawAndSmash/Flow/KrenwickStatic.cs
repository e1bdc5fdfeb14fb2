namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>What lasts until the app quits.</summary>
internal static class KrenwickStatic
{
    /// <summary>The random level that was drawn past the last one, so that a retry brings it back.</summary>
    public static int? levelIndex { get => Launch.State<Values>().Level; set => Launch.State<Values>().Level = value; }

    /// <summary>The chosen skin.</summary>
    public static int itemIndex { get => Launch.State<Values>().Item; set => Launch.State<Values>().Item = value; }

    private sealed class Values
    {
        public int? Level;
        public int Item;
    }
}
