using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>Fades a sprite that covers the screen in and out, in the world or on the canvas.</summary>
internal sealed class BlackScreen(Sprite cover) : Component
{
    private const float OpeningSeconds = 0.6f;

    private static readonly Color Black = new(0, 0, 0);

    /// <summary>Begins opaque and lifts by itself; otherwise it begins clear.</summary>
    public bool Opens { get; init; }

    public void Show(float timer, Color? color = null)
    {
        cover.Color = color ?? Black;
        Fade(0, 1, timer);
    }

    public void Hide(float timer) => Fade(Opens ? 1 : cover.Alpha, 0, timer);

    protected override void OnStart()
    {
        cover.Alpha = 0;
        if (Opens)
            Hide(OpeningSeconds);
    }

    private void Fade(float from, float to, float seconds)
    {
        this.KillTweens();
        cover.Alpha = from;
        Tween.Run(this, seconds, t => cover.Alpha = float.Lerp(from, to, Maths.SmoothStep(t))).Eased(Ease.Linear);
    }
}
