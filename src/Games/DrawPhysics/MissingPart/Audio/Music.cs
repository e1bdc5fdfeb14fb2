namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>Starts the game's tune, unless other music is playing.</summary>
internal sealed class Music : Component
{
    protected override void OnStart()
    {
        if (VrlGameAudio.instance is { musicSource.IsPlaying: false } audio)
            audio.PlayGameMusic();
    }
}
