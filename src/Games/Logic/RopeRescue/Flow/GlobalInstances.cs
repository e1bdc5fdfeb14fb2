/*
 * Gives the game one place to reach its managers and the replay flag. Each manager is looked up
 * afresh at every access and may be null, which callers must allow for.
 */
namespace Zorvane.Games.Logic.RopeRescue;

internal static class GlobalInstances
{
    public static RopeGameManager? GMInstance => Singleton.Of<RopeGameManager>();
    public static SoundsManager? SMInstance => Singleton.Of<SoundsManager>();
    public static SkinManager? SKMInstance => Singleton.Of<SkinManager>();

    /// <summary>A won level is being replayed, which earns no skin progress.</summary>
    public static bool LevelRestarted { get => Launch.State<Statics>().Restarted; set => Launch.State<Statics>().Restarted = value; }

    private sealed class Statics
    {
        public bool Restarted;
    }
}
