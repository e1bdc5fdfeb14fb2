/*
 * Shows one emoji and carries its body through the level. It blinks from the start, looks scared
 * once the wall is finished, and gets a body from Drop. GameManager then ends it with a winning or
 * losing face through Conclude, while a hazard may stop it with Halt or kill it with Die.
 */
using Zorvane.Games.DrawPhysics.EmojiCommon;

namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>An emoji: its skin, its blinking and its faces. It has no body until the wall is finished.</summary>
internal sealed class PlayerManager : Component
{
    private const int WinFace = 0;
    private const int LossFace = 1;

    private static readonly IReadOnlyList<Picture> Smiles =
    [
        FaceArt.Part(painter => FaceArt.Lay(painter, FaceArt.LaughingEyes, FaceArt.Grin)),
        FaceArt.Part(painter => FaceArt.Lay(painter, FaceArt.CrossedEyes, FaceArt.Wail)),
    ];

    /// <summary>All that is seen of it.</summary>
    public required Node Player { get; init; }

    public required Sprite Character { get; init; }
    public required Node eyesOpen { get; init; }
    public required Node eyesClose { get; init; }
    public required Sprite normexp { get; init; }
    public required Node scaredexp { get; init; }
    public required Node Pimple { get; init; }
    public required Node[] WinEmojiParticles { get; init; }
    public required Node[] LoseEmojiParticles { get; init; }
    public required Node dieParticle { get; init; }

    public void Drop() => Node.Add(new Body { Mass = 1.5f, SpinDrag = 1.5f });

    public void Halt()
    {
        // Both calls pass over an emoji that has no body yet. A kinematic body is no longer moved
        // by gravity or by blows, and Stop takes away the speed it had.
        Node.Get<Body>()?.Kind = BodyKind.Kinematic;
        Node.Get<Body>()?.Stop();
    }

    public void Die()
    {
        (Player.Active, dieParticle.Active) = (false, true);
        // The node itself stays active, as the death effect is shown from here; without colliders
        // it can't be struck or block anything.
        Halt();
        foreach (var collider in Node.Components.OfType<Collider>())
            collider.Enabled = false;
    }

    /// <summary>These faces have eyes of their own, so the blinking ends.</summary>
    public void PlayerChangeExpression(int index)
    {
        // The blinking must stop first, or its next step would switch the closed eyes on again
        // over the new face.
        StopRoutines();
        (normexp.Picture, eyesOpen.Active, eyesClose.Active) = (Smiles[index], false, false);
    }

    public void PlayerExpressionDuringDraw() => (scaredexp.Active, normexp.Enabled) = (true, false);

    public void PlayerExpressionAfterDraw() => (scaredexp.Active, normexp.Enabled) = (false, true);

    public void PlayerAfterWin() => Conclude(WinFace, WinEmojiParticles);

    public void PlayerAfterDefeat()
    {
        Pimple.Active = true;
        Conclude(LossFace, LoseEmojiParticles);
    }

    protected override void OnStart()
    {
        Character.Picture = SkinArt.Of(EmojiProgress.CurrentFace);
        Run(PlayerEyes());
    }

    private void Conclude(int face, Node[] effects)
    {
        // Drawing has hidden normexp and shown the scared face. This swaps them back, for
        // otherwise the face set next would stay unseen.
        PlayerExpressionAfterDraw();
        PlayerChangeExpression(face);
        Player.Require<Animator>().Enabled = false;
        Player.Punch(0.3f, 0.5f);
        effects.RandomElement().Active = true;
    }

    private IEnumerable<Wait> PlayerEyes()
    {
        while (true)
        {
            // One round takes 2.75 seconds, with the eyes shut for the last 0.25. The open eyes
            // are hidden by opacity, so their node stays active.
            yield return Wait.Seconds(2.5f);
            (eyesOpen.Opacity, eyesClose.Active) = (0, true);
            yield return Wait.Seconds(0.25f);
            (eyesOpen.Opacity, eyesClose.Active) = (1, false);
        }
    }
}
