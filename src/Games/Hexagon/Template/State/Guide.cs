/*
 * Show reveals the content, and Done hides it and stores a flag for the guide's type. Show does
 * not look at that flag, so a caller that wants a guide only once has to ask IsDone first.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>An overlay that explains one thing, and remembers that it has.</summary>
internal sealed class Guide : Component
{
    public const float Never = -1;

    public enum Type
    {
        SwitchBalls,
        TipSkipBall,
        TipSwitchBalls,
    }

    public required Type type { get; init; }
    public required Node content { get; init; }
    public float autoHideAfterTime { get; init; } = Never;

    public static bool IsDone(Type type) => Prefs.GetFlag(Key(type));

    public static void SetDone(Type type, bool isDone) => Prefs.SetFlag(Key(type), isDone);

    public void Show()
    {
        content.Active = true;
        if (autoHideAfterTime != Never)
            After(autoHideAfterTime, Done);
    }

    public void Done()
    {
        content.Active = false;
        SetDone(type, true);
    }

    /// <summary>
    /// The member's name is part of the key, as in is_guide_SwitchBalls_done, so renaming a member
    /// loses its stored flag.
    /// </summary>
    private static string Key(Type type) => $"is_guide_{type}_done";
}
