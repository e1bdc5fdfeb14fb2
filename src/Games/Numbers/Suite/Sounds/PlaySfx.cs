namespace Zorvane.Games.Numbers;

/// <summary>Plays one effect, under the suite's own sound switch.</summary>
internal sealed class PlaySfx(Sound clip) : Component
{
    private const int Octave = 12;

    // Its own generator, so that sounds never change which bricks are drawn.
    private readonly Random random = new(1);

    public AudioSource source { get; } = new(clip);
    public float minPitch { get; init; } = 1;
    public float maxPitch { get; init; } = 1;
    public bool playOnAwake { get; init; } = true;

    public void Play(int semitones = 0)
    {
        source.Pitch = random.Range(minPitch, maxPitch) * MathF.Pow(2, Math.Min(semitones, Octave) / (float)Octave);
        source.Mute = !SfxButton.IsOn;
        source.Play();
    }

    protected override void OnAttach() => Node.Add(source);

    protected override void OnEnable()
    {
        if (playOnAwake)
            Play();
    }
}
