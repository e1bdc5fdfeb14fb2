namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>How far the level has come. No flag is ever cleared.</summary>
internal sealed class BooleanManager : Component
{
    public bool DrawStart { get; set; }
    public bool DrawFinish { get; set; }

    /// <summary>The ink has run out. Only the second drawer heeds this.</summary>
    public bool DrawFinishForce { get; set; }

    public bool GameLose { get; set; }
}
