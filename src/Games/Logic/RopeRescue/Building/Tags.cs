namespace Zorvane.Games.Logic.RopeRescue;

internal static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string SpecialEnemy = "SpecialEnemy";
    public const string Chain = "Chain";
    public const string ShootBlocker = "ShootBlocker";
    public const string Damagable = "Damagable";
    public const string SawKnife = "SawKnife";
}

internal static class Layers
{
    public const int Prop = 0;
    public const int Wall = 1;
    public const int Hero = 2;
    public const int Enemy = 3;

    /// <summary>Meets nothing: links are only there to be swiped.</summary>
    public const int Link = 4;

    /// <summary>What is dropped. It vanishes into the pit.</summary>
    public const int Loose = 5;

    /// <summary>Like <see cref="Loose"/>, but the hero passes in front of it.</summary>
    public const int Crate = 6;

    public const int Pit = 7;

    /// <summary>Stands at the back: only the hero meets it.</summary>
    public const int Door = 8;

    public static void Separate(PhysicsWorld physics)
    {
        for (var layer = Prop; layer <= Door; layer++)
        {
            physics.IgnoreLayers(Link, layer);
            if (layer != Hero)
                physics.IgnoreLayers(Door, layer);
        }
        physics.IgnoreLayers(Pit, Loose);
        physics.IgnoreLayers(Pit, Crate);
        physics.IgnoreLayers(Hero, Crate);
    }
}

/// <summary>Draw orders within the level.</summary>
internal static class Depth
{
    public const int Rail = -3;
    public const int Link = -2;
    public const int Prop = -1;
    public const int Ground = 0;
    public const int Load = 1;
    public const int Actor = 2;
    public const int Front = 4;
    public const int Swipe = 8;
}
