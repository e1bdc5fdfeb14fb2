/*
 * Plays a short pop-up and a refusing sound on each NoPath event, then goes back to the hidden
 * pose through the animation's Next.
 */
namespace Zorvane.Games.Numbers.Further.PowerPuzzle;

/// <summary>Flashes its node when a move has no path.</summary>
internal sealed class NoPathWarning(GameController gameController) : Component
{
    private const string Trigger = "Play";

    protected override void OnStart()
    {
        var hidden = new Animation("Hidden", 0).Pose(_ => Node.Opacity = 0);
        // Opacity holds from 0.1 to 0.8 s, while the scale overshoots to 1.08 before it rests at
        // 1.
        var shown = new Animation("Shown", 1.1f) { Next = hidden.Name }
            .Keys(opacity => Node.Opacity = opacity, (0, 0), (0.1f, 1), (0.8f, 1), (1.1f, 0))
            .Keys(scale => Node.Scale = new(scale), (0, 0.6f), (0.12f, 1.08f), (0.22f, 1));
        var animator = Node.Add(new Animator(hidden, shown).OnTrigger(Trigger, shown.Name));
        gameController.NoPath += () =>
        {
            animator.Trigger(Trigger);
            SfxButton.Play(Sfx.Refuse);
        };
    }

    /// <summary>
    /// The animator is made only in OnStart, so the node is hidden by hand here.
    /// </summary>
    protected override void OnAttach() => Node.Opacity = 0;
}
