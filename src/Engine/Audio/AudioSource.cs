namespace Zorvane.Engine;

/// <summary>Plays one clip at a time, with any number of one-shots on top. Everything it plays stops when it is disabled.</summary>
public sealed class AudioSource(Sound? clip = null) : Component
{
    private Voice? voice;

    public Sound? Clip { get; set; } = clip;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    public bool IsPaused { get; set; }
    public bool IsPlaying => voice is { IsOver: false } && !IsPaused;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play(float delay = 0)
    {
        voice?.Stop();
        IsPaused = false;
        voice = Clip is null ? null : Start(new Voice(Clip, this) { IsMain = true, Delay = delay });
    }

    public void PlayOnce(Sound sound, float volume = 1, float pitch = 1) =>
        Start(new Voice(sound, this) { Volume = volume, Pitch = pitch });

    public void Stop() => Launch.Current.Mixer.Stop(this);

    protected internal override void OnEnable()
    {
        if (Clip is not null)
            Launch.Current.Mixer.Prepare(Clip);
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    private Voice? Start(Voice started) => Enabled && Node.IsActiveInScene ? Launch.Current.Mixer.Add(started) : null;
}

public static class Listener
{
    /// <summary>Multiplies everything that is heard.</summary>
    public static float Volume { get => Launch.Current.Mixer.Volume; set => Launch.Current.Mixer.Volume = Maths.Clamp01(value); }

    /// <summary>Multiplies the music on top of <see cref="Volume"/>, whichever game plays it; music plays on unheard at 0.</summary>
    public static float MusicVolume
    {
        get => Launch.Current.Mixer.MusicVolume;
        set => Launch.Current.Mixer.MusicVolume = Maths.Clamp01(value);
    }
}
