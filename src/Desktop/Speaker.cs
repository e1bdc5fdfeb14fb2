using SDL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>Keeps the audio device supplied from the mixer. Without a device the game plays on in silence.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>Enough to ride out a slow frame, little enough that a click is heard with the click.</summary>
    private const int SamplesAhead = Synth.SampleRate / 14;

    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private readonly float[] buffer = new float[SamplesAhead];

    public Speaker(Mixer mixer)
    {
        this.mixer = mixer;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Synth.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        mixer.IsHeard = stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    public void Feed()
    {
        if (!mixer.IsHeard
            || SamplesAhead - SDL_GetAudioStreamQueued(stream) / sizeof(float) is not (> 0 and <= SamplesAhead and var missing))
            return;
        mixer.Mix(buffer.AsSpan(0, missing));
        fixed (float* samples = buffer)
            SDL_PutAudioStreamData(stream, (nint)samples, missing * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
