/*
 * A damped spring, stepped each late update, moves the face towards the button's pressed state,
 * while the press handler only shakes or sounds.
 */
namespace Zorvane.Kit;

/// <summary>Sinks a button's face while it is pressed, pales it while it cannot be used, and clicks.</summary>
public sealed class ButtonFeel(Node face) : Component, IPressHandler
{
    private const float Stiffness = 900;
    private const float Damping = 30;

    private Button button = null!;
    private float depth;
    private float speed;

    public Node Face => face;
    public Sound? Sound { get; set; } = Sfx.Click;

    void IPressHandler.OnPress(PointerEvent e)
    {
        if (!button.Interactable)
            face.Shake(new(8, 0), 0.25f).Unscaled();
        else if (Sound is not null)
            Sound.Play();
    }

    void IPressHandler.OnRelease(PointerEvent e) { }

    /// <summary>
    /// BlankButton adds the Button before this component, so it can be found here.
    /// </summary>
    protected override void OnAttach() => button = Node.Require<Button>();

    protected override void OnLateUpdate()
    {
        // Damping of 30 is half the critical 2 * sqrt(900) = 60, so the face overshoots before
        // settling.
        speed += (((button.IsPressed ? 1 : 0) - depth) * Stiffness - speed * Damping) * Time.RealDelta;
        depth += speed * Time.RealDelta;
        // Depth 1 scales the face to 0.95 by 0.91; tiny remainders snap to exactly one.
        face.Scale = MathF.Abs(depth) < 1e-3f ? Vector2.One : new Vector2(1 - 0.05f * depth, 1 - 0.09f * depth);
        face.Opacity = button.Interactable ? 1 : 0.5f;
    }
}
