namespace Zorvane.Shell;

/// <summary>
/// A game's own music switch under the hub's. While the hub's music is off no game's music is heard, so a game's switch
/// shows off, and a tap on it, which could change nothing that is heard, is refused with a word on where music comes back.
/// </summary>
public static class HubMusic
{
    public const string OffNotice = "Music is off in the home screen's settings";

    public static bool IsOff => StaticsForEvents.isMusicOnOff;

    /// <summary>What a game's switch shows: the game's own setting while the hub lets music be heard, off otherwise.</summary>
    public static Func<bool> Shows(Func<bool> isOn) => () => !IsOff && isOn();

    /// <summary>The game's own toggle, refused while the hub's music is off.</summary>
    public static Action Guards(Action toggle, Func<Node?>? shaken = null) => () =>
    {
        if (IsOff)
            Refuse(shaken?.Invoke());
        else
            toggle();
    };

    /// <summary>The answer to a tap on a game's music switch while the hub's music is off.</summary>
    public static void Refuse(Node? shaken)
    {
        shaken?.Refuse();
        Sfx.Refuse.Play();
        Scenes.Active.Canvas.Toast(OffNotice);
    }

    /// <summary>A settings row named "Music" whose switch answers to the hub's as well as to the game's own setting.</summary>
    public static Button MusicSwitchRow(this Node parent, float y, Func<bool> isOn, Action toggle)
    {
        Button? button = null;
        button = parent.SwitchRow("Music", Icons.Music, y, Shows(isOn), Guards(toggle, () => button!.Face()));
        return button;
    }
}
