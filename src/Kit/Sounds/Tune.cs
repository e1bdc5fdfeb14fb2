namespace Zorvane.Kit;

public enum Groove
{
    /// <summary>Slow broken chords over a pad; no beat.</summary>
    Calm,

    /// <summary>An easy bass, rippling chords and a shaker.</summary>
    Stroll,

    /// <summary>A hopping bass, off-beat chords and soft drums.</summary>
    Bounce,
}

/// <summary>
/// A piece of music in four-four time, written as chords and a melody and arranged by its groove. It is played twice,
/// the second time with the melody doubled an octave up, and loops. Eight bars at up to 128 beats a minute give 30 seconds.
/// </summary>
/// <param name="Chords">One a bar, such as "C Am7 F G7"; the kinds are m, 7, m7, maj7 and sus.</param>
/// <param name="Melody">Eight steps a bar: a note such as "E5" or "F#4" or "Bb4", "-" to hold it, "." to rest. "|" is ignored.</param>
public sealed record Tune(float BeatsPerMinute, string Chords, string Melody)
{
    private const int StepsPerBar = 8;
    private const int Passes = 2;

    public Groove Groove { get; init; } = Groove.Stroll;
    public Timbre Lead { get; init; } = Timbre.Marimba;
    public Timbre Backing { get; init; } = Timbre.Keys;

    /// <summary>How late the off-beats come, as a fraction of a step; about 0.25 swings.</summary>
    public float Swing { get; init; }

    private float Step => 30 / BeatsPerMinute;

    public Sound ToSound()
    {
        var chords = Words(Chords).Select(ChordNotes).ToArray();
        var melody = Words(Melody);
        if (melody.Length != chords.Length * StepsPerBar)
            throw new FormatException(
                $"{chords.Length} bars need {chords.Length * StepsPerBar} steps, but the melody has {melody.Length}.");
        var notes = Array.ConvertAll(melody, step => step is "-" or "." ? (int?)null : PitchClass(step[..^1]) + 12 * (step[^1] - '0' + 1));

        return new Sound(Passes * melody.Length * Step, synth =>
        {
            for (var step = 0; step < Passes * melody.Length; step++)
            {
                var (at, place) = ((step + step % 2 * Swing) * Step, step % melody.Length);
                Accompany(synth, at, step % StepsPerBar, chords[place / StepsPerBar]);
                if (notes[place] is not { } note)
                    continue;
                var ring = (1 + melody.Skip(place + 1).TakeWhile(next => next == "-").Count()) * Step * 2 + 0.5f;
                synth.Strike(at, ring, Synth.Note(note), Lead, synth.Random.Range(0.8f, 1));
                if (step >= melody.Length)
                    synth.Strike(at + 0.01f, ring, Synth.Note(note + 12), Timbre.Bell, 0.14f);
            }
        })
        { Seamless = true, Room = 0.35f, Peak = 0.2f, IsMusic = true };
    }

    private static string[] Words(string text) => text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private static int PitchClass(string name) => "C D EF G A B".IndexOf(name[0]) + (name[1..] switch { "#" => 1, "b" => -1, _ => 0 });

    private static int[] ChordNotes(string chord)
    {
        var rootLength = chord is [_, '#' or 'b', ..] ? 2 : 1;
        var root = 53 + Maths.Repeat(PitchClass(chord[..rootLength]) - 5, 12);
        int[] intervals = chord[rootLength..] switch
        {
            "" => [0, 4, 7, 12],
            "m" => [0, 3, 7, 12],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7, 12],
            _ => throw new FormatException($"\"{chord}\" is no chord."),
        };
        return Array.ConvertAll(intervals, interval => root + interval);
    }

    private void Accompany(Synth synth, float at, int step, int[] chord)
    {
        void Bass(int note, float steps) => synth.Strike(at, Step * steps, Synth.Note(note - 12), Timbre.Soft, 0.6f);
        void Ripple(float steps) =>
            synth.Strike(at, Step * steps, Synth.Note(chord[step < 4 ? step : Math.Abs(6 - step) % 4]), Backing, 0.2f);

        if (step == 0 && Groove != Groove.Bounce)
        {
            Bass(chord[0], 12);
            foreach (var note in chord.AsSpan(0, 3))
                synth.Hold(at, Step * 9, Synth.Note(note), Timbre.Pure, 0.07f, swell: Step * 2);
        }
        switch (Groove)
        {
            case Groove.Calm:
                Ripple(7);
                break;
            case Groove.Stroll:
                Ripple(3);
                if (step == 4)
                    Bass(chord[2], 6);
                synth.Noise(at, 0.09f, 4600, step % 2 == 1 ? 0.03f : 0.014f, sharpness: 2);
                break;
            default:
                if (step % 4 == 0)
                    synth.Thud(at, 62, 0.4f);
                if (step % 2 == 0)
                    Bass(chord[step % 4], 3);
                else
                    Array.ForEach(chord[..3], note => synth.Strike(at, Step * 1.5f, Synth.Note(note), Backing, 0.13f));
                synth.Noise(at, step % 4 == 2 ? 0.14f : 0.05f, step % 4 == 2 ? 2200 : 4800, step % 4 == 2 ? 0.08f : 0.025f);
                break;
        }
    }
}
