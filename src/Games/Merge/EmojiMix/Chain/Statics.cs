namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>Hooks for analytics. Nothing hangs on them at present.</summary>
internal static class Statics
{
    public static void ModeSelected(string mode) { }

    public static void LevelStarted(string mode, int level) { }
}
