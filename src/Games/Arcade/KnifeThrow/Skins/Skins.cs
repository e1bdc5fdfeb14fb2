/*
 * Defines what a skin is and lists the skins on offer with their prices and pictures. SkinScene
 * walks the list to build the rack, passing each skin's position along as its index, and opens its
 * preview with the first one. The order is therefore part of the data, not just of the look.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <param name="Name">In upper case it is the key under which the purchase is stored, so it must be no other key's name.</param>
/// <param name="Price">0 for a free skin.</param>
internal sealed record KnifeSkin(string Name, int Price, Picture Picture);

internal static class Skins
{
    /// <summary>
    /// The first skin is the free one. Prices then climb to 500 by steps that never shrink, from 15
    /// up to 80, and the whole rack costs 2840. The list must not be empty, since SkinScene reads
    /// element 0. A name also goes to the skin's rack button, so changing it touches both the
    /// purchase key and the button. The pencil and the carrot bring finished pictures; the others
    /// are put together from a blade, colours and a grip.
    /// </summary>
    public static IReadOnlyList<KnifeSkin> All { get; } =
    [
        new("Camp Knife", 0, KnifeArt.Knife(Blades.Spear, Palette.Steel, Palette.Sun, Palette.Cocoa, Grip.Wrapped)),
        new("Head Chef", 15, KnifeArt.Knife(Blades.Chef, Palette.Steel, null, Palette.Coral, Grip.Riveted)),
        new("Night Dart", 30, KnifeArt.Knife(Blades.Diamond, Palette.Steel.Shade(0.3f), null, Palette.Berry, Grip.Ring)),
        new("Bread Saw", 45, KnifeArt.Knife(Blades.Saw, Palette.Steel, null, Palette.Timber, Grip.Riveted)),
        new("Sharp Pencil", 60, KnifeArt.Pencil),
        new("Wild Leaf", 80, KnifeArt.Knife(Blades.Leaf, Palette.Green, Palette.Forest, Palette.Timber, Grip.Wrapped)),
        new("Sea Dog", 100, KnifeArt.Knife(Blades.Sabre, Palette.Steel, Palette.Orange, Palette.Sky, Grip.Wrapped)),
        new("Crunchy Carrot", 120, KnifeArt.Carrot),
        new("Deep Harpoon", 150, KnifeArt.Knife(Blades.Barbed, Palette.Teal, null, Palette.Cream, Grip.Ring)),
        new("Sugar Rush", 180, KnifeArt.Knife(Blades.Needle, Palette.Pink, Palette.Paper, Palette.Teal, Grip.Wrapped)),
        new("Frost Shard", 220, KnifeArt.Knife(Blades.Crystal, Palette.Sky.Lighter(0.3f), Palette.Paper, Palette.Violet, Grip.Jewelled)),
        new("Viper Fang", 260, KnifeArt.Knife(Blades.Wavy, Palette.Violet, Palette.Green, Palette.Forest, Grip.Jewelled)),
        new("Storm Bolt", 300, KnifeArt.Knife(Blades.Bolt, Palette.Sun, Palette.Sky, Palette.Violet, Grip.Ring)),
        new("Tuning Fork", 360, KnifeArt.Knife(Blades.Fork, Palette.Orange, Palette.Steel, Palette.Berry, Grip.Riveted)),
        new("Dragon Flame", 420, KnifeArt.Knife(Blades.Flame, Palette.Coral, Palette.Sun, Palette.Orange, Grip.Jewelled)),
        new("Royal Edge", 500, KnifeArt.Knife(Blades.Broad, Palette.Sun, Palette.Sun, Palette.Berry, Grip.Jewelled)),
    ];
}
