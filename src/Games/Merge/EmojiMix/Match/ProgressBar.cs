/*
 * Draws two level marks and a gift along one track, and fills the track by whether
 * Progress.MatchLevel is even or odd.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>Shows which level of its pair is being played, on the way to the bonus game.</summary>
internal sealed class ProgressBar(Sprite[] steps, Sprite track) : Component
{
    private const float Pitch = 220;

    private static int CurrentStep => Progress.MatchLevel % 2;

    public static ProgressBar AddTo(Node canvas, float y)
    {
        var bar = canvas.Child("ProgressBar", new(0, y));
        var track = bar.Bar(default, new(2 * Pitch, 26), Palette.Green, Palette.Ink.WithAlpha(0.35f));
        Sprite[] steps = [bar.Sprite(MatchArt.Step(1, Palette.Steel), new(-Pitch, 0)), bar.Sprite(MatchArt.Step(2, Palette.Steel))];
        bar.Sprite(Emoji.WrappedGift, new(Pitch, 6), 96).Node.Pulse();
        return bar.Add(new ProgressBar(steps, track));
    }

    /// <summary>
    /// Progress.MatchLevel is read afresh here, so this has to run before the level is counted up.
    /// At step 0 the track fills to 1 / 2, at step 1 to 2 / 2, which reaches the gift.
    /// </summary>
    public void CompleteProgress()
    {
        steps[CurrentStep].Picture = MatchArt.StepDone;
        steps[CurrentStep].Node.Punch();
        track.FillTo((CurrentStep + 1) / 2f, 0.4f);
    }

    protected override void OnStart()
    {
        // The first mark is set to done before the current one is drawn, because at step 0 both
        // lines write to the same mark and the second must win.
        steps[0].Picture = MatchArt.StepDone;
        steps[CurrentStep].Picture = MatchArt.Step(CurrentStep + 1, Palette.Sky);
        track.Fill = CurrentStep / 2f;
    }
}
