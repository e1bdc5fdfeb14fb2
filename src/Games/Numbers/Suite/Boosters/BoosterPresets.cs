/*
 * Defines the boosters as shared presets, each tying a BoosterType to its texts, icon, pack price
 * and pack size. Bar wraps the chosen ones, in the order given, into configs that
 * BoostersController turns into stock when SetBoosters runs. The name of the type goes into the
 * item name under which units are stored, so renaming an enum member would cut players off from
 * units they already hold.
 */
namespace Zorvane.Games.Numbers;

internal static class BoosterPresets
{
    public static readonly BoosterPreset Undo = new(BoosterType.Undo, "Undo", BoosterArt.Undo,
        "Takes back your last move.", "Tap the board to undo", new(PriceType.Coins, 10));

    /// <summary>
    /// The trailing 2 is CountToBuy: one payment adds two units, while presets that leave it out
    /// add one.
    /// </summary>
    public static readonly BoosterPreset ClearBrick = new(BoosterType.ClearBrick, "Hammer", Emoji.Hammer,
        "Smashes any one brick.", "Tap a brick to smash it", new(PriceType.Ads, 1), 2);

    public static readonly BoosterPreset ClearNumber = new(BoosterType.ClearNumber, "Magic wand", Emoji.MagicWand,
        "Clears every brick of one number.", "Tap a number to clear them all", new(PriceType.Ads, 2), 2);

    public static readonly BoosterPreset Explosion = new(BoosterType.Explosion, "Bomb", Emoji.Bomb,
        "Blows up a cell and all eight around it.", "Tap where the bomb should fall", new(PriceType.Coins, 30));

    public static readonly BoosterPreset RemoveFigure = new(BoosterType.RemoveFigure, "Bin", Emoji.Wastebasket,
        "Throws away a waiting piece.", "Tap a piece to throw it away", new(PriceType.Coins, 15));

    public static readonly BoosterPreset ClearHorizontalLine = new(BoosterType.ClearHorizontalLine, "Row rocket", BoosterArt.RowRocket,
        "Clears a whole row.", "Tap a row to clear it", new(PriceType.Ads, 1));

    public static readonly BoosterPreset ClearVerticalLine = new(BoosterType.ClearVerticalLine, "Column rocket", BoosterArt.ColumnRocket,
        "Clears a whole column.", "Tap a column to clear it", new(PriceType.Coins, 20));

    /// <summary>A booster bar with the usual start counts.</summary>
    public static IReadOnlyList<BoosterConfig> Bar(params BoosterPreset[] boosters) =>
        [.. boosters.Select(booster => new BoosterConfig(booster))];
}
