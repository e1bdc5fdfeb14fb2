namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

internal static class Layers
{
    /// <summary>Drawing areas and tap markers, which only the pointer meets.</summary>
    public const int Marker = 2;

    public const int Terrain = 8;
    public const int Hazard = 9;
    public const int Line = 12;
    public const int Boulder = 13;
    public const int Crate = 14;
    public const int Bomb = 15;
    public const int Bad = 16;
    public const int Good = 18;

    /// <summary>Broken pieces. They meet only the terrain, so the skin never changes how a level plays.</summary>
    public const int Debris = 20;

    public static void Configure(PhysicsWorld physics)
    {
        for (var layer = 0; layer <= Debris; layer++)
        {
            physics.IgnoreLayers(Marker, layer);
            if (layer != Terrain)
                physics.IgnoreLayers(Debris, layer);
        }
    }
}
