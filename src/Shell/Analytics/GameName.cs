/*
 * Lists the games, their kinds and the outcomes that level events report. Kinds and outcomes go
 * out by name, so renaming a member changes the reported text.
 */
namespace Zorvane.Shell;

/// <summary>The games as analytics knows them: reported by name, and by value plus one.</summary>
public enum GameName
{
    /// <summary>
    /// Order matters: OneLineDraw is sent as id 1, Krenwick as 2. A name inserted in the middle
    /// would shift the ids after it.
    /// </summary>
    OneLineDraw, Krenwick, DrawPuzzle, DrawBridge, FillTheBottle, Skarrow, EmojiEscape, Fennick, EmojiPuzzle, Quellbar,
    ConnectBall, Dovrinex, Tarvolin, Quistral, Ostravel, NutGame, Halcyra, WaterSort, WoodScrew, BlockFill,
    Connect4, TicTacToe, PullPin, RazaVizore, RopeRescue, FillNumber, NumberSlide, CrossSum, NumberFall, MergeNumber,
    Wendrix, Keyboard, VegetableCut, SoapCutting, CrocodileTeeth, CandyCutting, PopIt, GunSound, Sequin, CalvessaCandyCutting,
    Ludo, Billiard, CandyDrop,
}

public enum GameType
{
    Draw,
    Puzzle,
    Number,
    Antistress,
}

public enum LevelStatus
{
    Win,
    Fail,
}
