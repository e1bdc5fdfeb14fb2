/*
 * Shows a blast at a point of the field as one node that fades and destroys itself, and sets off
 * the ripple, smoke, shake and sound along with it. The caller gets the node back while it is
 * still playing.
 */
namespace Zorvane.Games.Numbers;

/// <summary>The blast: a flash, a fireball, a shock wave and smoke.</summary>
internal static class DestroyVfx
{
    private static readonly ParticleStyle Smoke = Effects.PuffStyle with
    {
        Colors = [Palette.Orange, Palette.Sun, Palette.Paper],
        Speed = (400, 1300),
        Size = (70, 150),
        Life = (0.5f, 0.85f),
    };

    public static Node Show(Node field, Vector2 at, float width, float seconds)
    {
        var blast = field.Child("DestroyVFX", at);
        blast.Order = 1;
        blast.Sprite(Skin.Glow, width: width * 1.4f).Color = Palette.Sun;
        blast.Sprite(Emoji.Collision, width: width * 0.9f);
        blast.PopIn();
        // For a blast of 1 second, the fade runs from 0.3 to 0.7, over well before the node goes.
        blast.FadeTo(0, seconds * 0.4f).Delayed(seconds * 0.3f);
        blast.DestroyAfter(seconds);
        Effects.Ripple(blast.Position, Palette.White, width * 1.4f);
        Effects.Burst(Smoke, blast.Position, 22);
        // The shake moves the field's parent, so the field must have one.
        field.Parent!.Shake(new(14), 0.4f);
        SfxButton.Play(Sfx.Boom);
        return blast;
    }
}
