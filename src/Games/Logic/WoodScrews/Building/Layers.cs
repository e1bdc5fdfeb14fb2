namespace Zorvane.Games.Logic.WoodScrews;

internal static class Layers
{
    public const int Hole = 21;
    public const int WoodHole = 22;
    public const int Screw = 23;
    public const int Fixed = 24;
    public const int Swinging = 26;

    /// <summary>Planks lie at different depths and pass over each other. Only a loose one meets the screws.</summary>
    public static void SetUp(PhysicsWorld physics)
    {
        int[] all = [Hole, WoodHole, Screw, Fixed, Swinging];
        foreach (var (first, second) in all.SelectMany(first => all.Where(second => second >= first), (first, second) => (first, second)))
        {
            if ((first, second) != (Screw, Swinging))
                physics.IgnoreLayers(first, second);
        }
    }
}
