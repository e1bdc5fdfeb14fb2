namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The three parts of the app, in the order of the mode bar.</summary>
internal enum Mode
{
    Chain,
    Mixer,
    Draw,
}
