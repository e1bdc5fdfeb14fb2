namespace Zorvane.Shell;

/// <summary>
/// Plays a game as a person would. It may look at anything in the scene, but it acts only through the player's hand;
/// the one exception is <see cref="Prepare"/>.
/// </summary>
public abstract class Walkthrough
{
    /// <summary>0 for a game without levels, which has one whole play instead.</summary>
    public virtual int LevelCount => 0;

    /// <summary>The level that is hardest on the machine.</summary>
    public virtual int BusiestLevel => Math.Max(1, LevelCount);

    /// <summary>Whether the game shows its own win screen or, for a game without one, the end of a whole play.</summary>
    public virtual bool IsWon => Scenes.Find<WinTitleScript>() is not null;

    /// <summary>Stores the progress with which the game opens at this level, counted from 1.</summary>
    public virtual void Prepare(int level) { }

    /// <summary>Goes from the game's first scene, through any menus, to where the level waits for the first move.</summary>
    public virtual void Enter(IPlayer player, int level) => player.Wait(0.5f);

    /// <summary>Makes the moves that win the level on the screen. The caller then waits for <see cref="IsWon"/>.</summary>
    public abstract void Solve(IPlayer player);

    /// <summary>How long after <see cref="Solve"/> the game looks its best; by default it does in the middle of the moves.</summary>
    public virtual float? MidPlayDelay => null;

    /// <summary>Gets a level ready for the sheet of all levels, for instance by showing its hint.</summary>
    public virtual void Pose(IPlayer player) { }

    /// <summary>
    /// From the first level, visits every other screen and panel (losing, hint, settings, shop) and takes a shot of each.
    /// </summary>
    public virtual void Tour(IPlayer player) { }
}
