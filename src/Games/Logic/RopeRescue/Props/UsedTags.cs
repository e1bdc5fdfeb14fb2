namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>The kinds of prop.</summary>
internal enum UsedTags
{
    Player,
    Enemy,
    SafePoint,
    DamagePoint,
    BaloonPoint,
    AutoRopePoint,
    DoorPoint,
    Plank,

    /// <summary>A moving plank.</summary>
    SPlank,
    Spring,

    /// <summary>A cannon.</summary>
    Toup,

    /// <summary>Does nothing of its own.</summary>
    Bomb,
    ChargingStation,
    SpecialEnemy,
    LeverBar,
    RopeGenerator,
}
