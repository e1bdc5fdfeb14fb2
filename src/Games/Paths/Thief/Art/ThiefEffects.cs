/*
 * Shows a hit or an explosion at a world point: both start with Flash, then add particles and a
 * camera shake, stronger for the explosion.
 */
namespace Zorvane.Games.Paths.Thief;

internal static class ThiefEffects
{
    public static void Hit(Vector2 at)
    {
        Flash(at, 1.5f);
        Effects.Shards(at, Palette.Sun, 8);
        Camera.Main.Shake(0.12f, 0.3f);
    }

    public static void Explosion(Vector2 at)
    {
        Flash(at, 3);
        Effects.Puff(at, Palette.Orange);
        Effects.Shards(at, Palette.Coral, 18);
        Camera.Main.Shake(0.22f, 0.4f);
    }

    private static void Flash(Vector2 at, float width)
    {
        var flash = Scenes.Active.World.Sprite(Emoji.Collision, at, width).Node;
        flash.Order = Orders.Hand + 1;
        flash.PopIn();
        // Destroying in OnComplete keeps spent flashes from piling up in the world.
        flash.FadeTo(0, 0.3f).Delayed(0.5f).OnComplete(flash.Destroy);
    }
}
