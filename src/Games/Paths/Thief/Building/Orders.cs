/*
 * Higher numbers are drawn in front; Darkness covers Markings but stays behind the hint, arm,
 * thief, loot and hand.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>The draw orders within a level.</summary>
internal static class Orders
{
    public const int Backdrop = -20;
    public const int Markings = -2;
    public const int Darkness = 2;
    public const int Hint = 3;
    public const int Arm = 4;
    public const int Thief = 5;
    public const int Loot = 6;
    public const int Hand = 8;
}
