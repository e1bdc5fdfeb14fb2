/*
 * Keeps a ball's colour state in two places: the node's tag, which the rules of the game read, and
 * Color with its picture, which the player sees. A touch changes the tag at once and the look a
 * moment later.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

/// <summary>A ball, whose tag tells whether it is coloured. Colour spreads by touch.</summary>
internal sealed class Ball(Sprite sprite) : Component
{
    public const float Radius = 0.19f;

    private const float PaintDelay = 0.2f;

    public Color Color { get; private set; } = Color.White;

    protected override void OnStart()
    {
        if (Node.Tag == Tags.Colored)
            Paint();
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (CatchColor(contact))
            GameAudioManager.Instance?.PlayPaperBreak();
    }

    /// <summary>
    /// Two white balls may already be touching when one of them is coloured. No new contact begins
    /// then, so colour has to pass here too, though without the sound.
    /// </summary>
    protected override void OnCollisionStay(Contact contact) => CatchColor(contact);

    private bool CatchColor(Contact contact)
    {
        if (Node.Tag != Tags.White || contact.Other.Tag != Tags.Colored)
            return false;
        // Changed before the delay, so that further contacts fail the test above and the ball is
        // painted once, while it can already colour others.
        Node.Tag = Tags.Colored;
        After(PaintDelay, () =>
        {
            Paint();
            sprite.Node.Punch(0.35f);
        });
        return true;
    }

    private void Paint() => sprite.Picture = Skin.Ball(Color = Rng.Pick(Palette.Bright));
}
