/*
 * States of SoundController's music; only Playing can be paused, only Paused resumed.
 */
namespace Zorvane.Games.Merge.ColourRings;

internal enum PlayingState
{
    Playing,
    Paused,
    Stopped,
}
