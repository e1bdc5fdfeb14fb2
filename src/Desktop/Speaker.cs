using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>Keeps the audio device supplied from the mixer. Without a device the game plays on in silence, and says so once.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>Enough to ride out a slow frame, little enough that a click is heard with the click.</summary>
    private const int SamplesAhead = Synth.SampleRate / 14;

    public const string NoDevice = "no sound device; playing silent";

    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private readonly float[] buffer = new float[SamplesAhead];

    public Speaker(Mixer mixer)
    {
        this.mixer = mixer;
        QuietenSoundLibrary();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Synth.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        mixer.IsHeard = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.IsHeard)
            Console.Error.WriteLine($"zorvane: {NoDevice}");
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

    /// <summary>
    /// On Linux the window library reaches the sound card through ALSA, which prints each step of a failed search for a
    /// device to standard error, eight lines on a machine without one. What failed is told in one line of our own instead.
    /// </summary>
    private static void QuietenSoundLibrary()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;

        // The library stays loaded: the window library opens the same one, and the handler must outlive it.
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            _ = ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreMessage);
    }

    /// <summary>ALSA's handler also takes the arguments of its format; a handler that reads none of them may leave them out.</summary>
    [UnmanagedCallersOnly]
    private static void IgnoreMessage(nint file, int line, nint function, int error, nint format)
    {
    }
}
