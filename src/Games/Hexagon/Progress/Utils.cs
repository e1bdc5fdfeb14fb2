/*
 * Reads and writes the records of a level, such as its data, move count and gift flag, under keys
 * made of a prefix, the world and the level. It also turns a cell into text and back. Changing the
 * form of a key or of a cell's text would cut players off from what they have saved.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>What the game keeps for each level, and how it writes a cell.</summary>
internal static class Utils
{
    public static string GetLevelData(int world, int level) => Store.GetString(Key("level_data", world, level));

    public static void SetLevelData(int world, int level, string data) => Store.SetString(Key("level_data", world, level), data);

    public static int GetNumMoves(int world, int level) => Store.GetInt(Key("num_move", world, level));

    public static void IncreaseNumMoves(int world, int level) => Store.Add(Key("num_move", world, level), 1);

    public static bool IsGiftReceived(int world, int level) => Prefs.GetFlag(Key("received_gift", world, level));

    public static void ReceiveGift(int world, int level) => Prefs.SetFlag(Key("received_gift", world, level));

    /// <summary>Not the count that the hint button spends: that is <see cref="GameState.hint"/>.</summary>
    public static int GetNumHint() => Store.GetInt("num_hint", 5);

    public static void SetNumHint(int num) => Store.SetInt("num_hint", num);

    public static bool IsMakingLevel() => MakeLevelController.instance is not null;

    public static string ConvertToString(Cell position) => $"{position.X},{position.Y}";

    /// <summary>
    /// For text that must hold a cell: where TryReadCell gives null, this throws, for null text
    /// too.
    /// </summary>
    public static Cell ConvertToVector2(string position) =>
        TryReadCell(position) ?? throw new FormatException($"\"{position}\" is no cell.");

    /// <summary>
    /// Gives null for null text, for fewer than two parts and for a part that is no integer.
    /// Further parts are ignored, so "3,4,9" gives (3, 4).
    /// </summary>
    public static Cell? TryReadCell(string? text) =>
        text?.Split(',') is [var column, var row, ..] && int.TryParse(column, out var x) && int.TryParse(row, out var y)
            ? new Cell(x, y) : null;

    /// <summary>
    /// For example, "num_move" with world 2 and level 7 gives "num_move_2_7".
    /// </summary>
    private static string Key(string prefix, int world, int level) => $"{prefix}_{world}_{level}";
}
