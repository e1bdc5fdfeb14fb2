namespace Zorvane.Games.Numbers;

internal enum BoosterType
{
    Undo,
    ClearBrick,
    ClearNumber,
    Explosion,
    RemoveFigure,
    ClearHorizontalLine,
    ClearVerticalLine,
}

/// <param name="Prompt">What the player is told while aiming.</param>
/// <param name="Price">Of one pack, which has <paramref name="CountToBuy"/> units.</param>
internal sealed record BoosterPreset(
    BoosterType Type, string Title, Picture Icon, string Description, string Prompt, Price Price, int CountToBuy = 1)
{
    /// <summary>Part of the stored names of its units.</summary>
    public string Name => $"{Type}";
}

/// <summary>A booster of a mode, and how many units every new game starts with.</summary>
internal sealed record BoosterConfig(BoosterPreset booster, int startCount = BoosterConfig.UsualCount)
{
    public const int UsualCount = 2;
}
