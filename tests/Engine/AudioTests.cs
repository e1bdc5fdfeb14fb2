/*
 * Checks sound playback by driving the mixer by hand: a test plays sources, asks for a block of
 * samples, moves the clock on and measures the end of the block. Two other tests load scenes in
 * turn and watch how many clips the mixer counts, one of them holding a clip's writing open with
 * events shared between threads. The last renders the sounds it finds by reflection and judges
 * their samples without a mixer.
 */
using System.Reflection;

namespace Zorvane.Tests;

public sealed class AudioTests : Sandbox
{
    private static readonly Sound Hum = new(1, synth => synth.Hold(0, 1, 220, Timbre.Pure));

    /// <summary>How long a test waits for a clip written on the pool's threads, which a full run on a busy machine keeps busy.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void ASourcePlaysOnTheSimulatedClockAndIsHeardOnlyWhenNothingMutesIt()
    {
        Launch.Mixer.IsHeard = true;
        // At pitch 2 the one-second hum lasts half a second. The three calls to Loudness pass 0.3
        // s, so it is still playing; another 0.25 s makes 0.55 s, and it has ended.
        var source = World.Add(new AudioSource(Hum) { Pitch = 2 });
        float Loudness()
        {
            var samples = new float[Synth.SampleRate / 10];
            Launch.Mixer.Mix(samples, waitForClips: true);
            Pass(0.1f);
            return samples[^1000..].Max();
        }

        source.Play();
        Assert.True(Loudness() > 0.2f);
        source.Mute = true;
        Assert.Equal(0, Loudness());
        (source.Mute, Listener.Volume) = (false, 0);
        Assert.Equal(0, Loudness());
        Assert.True(source.IsPlaying);
        Pass(0.25f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheMusicVolumeSilencesMusicAloneAndItPlaysOnUnheard()
    {
        Launch.Mixer.IsHeard = true;
        var tune = new Sound(2, synth => synth.Hold(0, 2, 330, Timbre.Pure)) { IsMusic = true, Seamless = true };
        var (music, hum) = (World.Add(new AudioSource(tune) { Loop = true }), World.Add(new AudioSource(Hum)));
        float Loudness()
        {
            var samples = new float[Synth.SampleRate / 10];
            Launch.Mixer.Mix(samples, waitForClips: true);
            Pass(0.1f);
            return samples[^1000..].Max();
        }

        music.Play();
        Listener.MusicVolume = 0;
        Assert.Equal(0, Loudness());
        hum.Play();
        Assert.True(Loudness() > 0.2f);
        hum.Stop();
        // The result is dropped: the call moves the mixer and the clock on after the stop, so that
        // the next block measures the music alone.
        Loudness();
        Listener.MusicVolume = 1;
        Assert.True(music.IsPlaying && Loudness() > 0.2f);
    }

    [Fact]
    public void AClipIsKeptWhileEitherOfTheLastTwoScenesPlayedIt()
    {
        Launch.Mixer.IsHeard = true;
        int Kept() => Launch.Mixer.Use.Clips;
        void Open(bool playing)
        {
            Launch.Stage.Load(new SceneDefinition("Scene", scene =>
            {
                if (playing)
                    scene.Add(new AudioSource(Hum) { PlayOnEnable = true });
            }));
            Step();
        }

        Open(playing: true);
        Open(playing: false);
        // The clip is still counted after two silent scenes and goes only with the third.
        Open(playing: false);
        Assert.Equal(1, Kept());
        Open(playing: false);
        Assert.Equal(0, Kept());
    }

    [Fact]
    public void MusicStillBeingWrittenWhenItsScenesAreLeftStopsBeingWritten()
    {
        Launch.Mixer.IsHeard = true;
        using var started = new ManualResetEventSlim();
        using var resume = new ManualResetEventSlim();
        using var ended = new ManualResetEventSlim();
        var written = false;
        var slow = new Sound(1, synth =>
        {
            try
            {
                started.Set();
                // Holds the writing open until the scenes have changed; the time limit keeps a
                // failed test from blocking the thread for good.
                resume.Wait(Patience);
                synth.Hold(0, 1, 220, Timbre.Pure);
                // Reached only if Hold returns, so it stays false when the writing is broken off
                // there; the finally sets the event either way.
                written = true;
            }
            finally
            {
                ended.Set();
            }
        });
        void Open(Sound? playing)
        {
            Launch.Stage.Load(new SceneDefinition("Scene", scene =>
            {
                if (playing is not null)
                    scene.Add(new AudioSource(playing) { PlayOnEnable = true });
            }));
            Step();
        }

        Open(slow);
        Assert.True(started.Wait(Patience));
        Open(null);
        Open(null);
        Open(null);
        Assert.Equal(0, Launch.Mixer.Use.Clips);
        resume.Set();
        Assert.True(ended.Wait(Patience));
        Assert.False(written);

        // A sound played again afterwards is written afresh.
        Open(Hum);
        Launch.Mixer.WaitForClips();
        Assert.Equal((1, Hum.Length * Synth.SampleRate * sizeof(float)), Launch.Mixer.Use);
    }

    [Fact]
    public void EverySoundOfTheAppIsAudibleAndEndsOrLoopsWithoutAClick()
    {
        // Static fields of open generic types cannot be read, so those types are passed over.
        var sounds = Launcher.Assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Sound))
                .Select(field => ($"{field.DeclaringType!.Name}.{field.Name}", (Sound)field.GetValue(null)!));
        // ToList reads the fields on this thread first, and only the rendering runs in parallel.
        var faulty = sounds.ToList().AsParallel().Where(named =>
        {
            var samples = named.Item2.Render();
            var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            // The jump from the last sample to the first may be as large as the steepest step
            // inside a seamless sound, but only 0.02 in another. With a steepest step of 0.05, a
            // jump of 0.04 passes only if the sound is seamless.
            return !samples.All(float.IsFinite) || samples.Max(MathF.Abs) is < 0.02f or > 0.95f
                || MathF.Abs(samples[^1] - samples[0]) > (named.Item2.Seamless ? steepest : 0.02f);
        });
        Assert.Empty(faulty.Select(named => named.Item1));
    }
}
