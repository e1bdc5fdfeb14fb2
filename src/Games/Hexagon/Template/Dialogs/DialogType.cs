namespace Zorvane.Games.Hexagon;

internal enum DialogType
{
    QuitGame,
    Pause,
    Settings,
    YesNo,
    Ok,
    InviteFriends = 6,
    PromoteQuit,
    Complete,
    DailyGift,
    LevelGift,
}

/// <summary>What becomes of the current dialog when another is asked for.</summary>
internal enum DialogShow
{
    /// <summary>It stays, and the new one is dropped.</summary>
    DONT_SHOW_IF_OTHERS_SHOWING,

    REPLACE_CURRENT,

    /// <summary>It hides until the new one has closed.</summary>
    STACK,

    /// <summary>For a dialog that is on the stack already.</summary>
    SHOW_PREVIOUS,

    OVER_CURRENT,
}
