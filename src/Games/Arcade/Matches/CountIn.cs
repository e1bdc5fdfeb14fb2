/*
 * Counts a match in with four pictures and a sound for each, then calls the action it was given.
 * The constructor prepares a hidden panel that each run of Beats shows and hides again. Beats is
 * an iterator, so nothing happens until a routine steps through it.
 */
namespace Zorvane.Games.Arcade;

/// <summary>Three, two, one, go.</summary>
internal sealed class CountIn
{
    public static readonly Sound CountSound = new(0.4f, synth => synth.Strike(0, 0.35f, Synth.Note(72), Timbre.Marimba));

    public static readonly Sound WhistleSound = new(0.55f, synth =>
    {
        synth.Hold(0, 0.5f, 2100, Timbre.Pure, vibrato: 0.03f);
        synth.Noise(0, 0.5f, 2100, 0.3f, sharpness: 6, swell: 0.04f);
    })
    { Peak = 0.22f };

    private const float LeadIn = 0.2f;
    private const float BeatSeconds = 0.6f;

    public CountIn(Node canvas)
    {
        CountDownPanel = canvas.Child("CountDown", active: false);
        CountDownPanel.Order = Panel.Order;
        CountDownPanel.Scrim(0.5f);
        CountDownImg = CountDownPanel.Sprite(CountDownSprites[0]);
    }

    /// <summary>
    /// Static, so the words are set up once and shared by all count-ins.
    /// </summary>
    public static IReadOnlyList<Picture> CountDownSprites { get; } =
        [Word("3", Palette.Coral), Word("2", Palette.Orange), Word("1", Palette.Sun), Word("Go!", Palette.Green)];

    public Node CountDownPanel { get; }
    public Sprite CountDownImg { get; }

    /// <summary>
    /// The action is called after 0.2 + 4 × 0.6 = 2.6 seconds.
    /// </summary>
    public IEnumerable<Wait> Beats(AudioSource speaker, Action then)
    {
        (CountDownPanel.Active, CountDownImg.Enabled) = (true, false);
        yield return Wait.Seconds(LeadIn);
        // Hidden during the lead-in, since it still holds the picture from its creation or from
        // the last run.
        CountDownImg.Enabled = true;
        foreach (var sprite in CountDownSprites)
        {
            CountDownImg.Picture = sprite;
            // The pictures differ in width, 320 for a digit and 720 for "Go!", so the size is
            // taken anew for each.
            CountDownImg.UseNaturalSize();
            CountDownImg.Node.PopIn();
            speaker.PlayOnce(sprite == CountDownSprites[^1] ? WhistleSound : CountSound);
            yield return Wait.Seconds(BeatSeconds);
        }
        CountDownPanel.Active = false;
        then();
    }

    private static Picture Word(string text, Color color) => Picture.Painted(new(120 + 200 * text.Length, 440), painter =>
    {
        // The thick dark stroke goes down first, and the coloured fill over it leaves an outline.
        painter.Text(text, new(0, -12), 340, Palette.Ink, stroke: 44);
        painter.Text(text, default, 340, Brush.Linear(new(0, -90), new(0, 90), color.Lighter(0.5f), color));
    });
}
