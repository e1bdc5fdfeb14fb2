/*
 * Redraws the row from the gun's current state, keeping none of its own: lit rounds are left, dim
 * ones are spent.
 */
namespace Zorvane.Games.Toys.GunSounds;

/// <summary>The rounds in the magazine, standing in a row. They fill up again during a reload.</summary>
internal sealed class RoundsView(GamePlayManagerScript controller) : Visual
{
    private const float RowWidth = 960;

    protected override void Draw(Painter painter)
    {
        var (gun, design) = (controller.Gun, controller.Gun.Design);
        // Halfway through a reload, 8 bullets give 4 lit; otherwise gun.count is what has been
        // fired.
        var left = gun.IsReloading ? design.Bullets * gun.Model.gunsAnimator.Position / design.Voice.ReloadSeconds
            : design.Bullets - gun.count;
        // Up to 15 rounds stand 64 apart; 30 close up to 32.
        var pitch = Math.Min(64, RowWidth / design.Bullets);
        var width = Math.Min(design.Round.Size.X * 1.15f, 100 * design.Round.Size.X / design.Round.Size.Y);
        for (var i = 0; i < design.Bullets; i++)
        {
            var at = new Vector2((i - (design.Bullets - 1) / 2f) * pitch, 0);
            painter.Picture(design.Round, at, width, tint: i < left ? Color.White : Palette.Ink.WithAlpha(0.4f));
        }
    }
}
