namespace Zorvane.Games.Toys.GunSounds;

internal enum GunKind
{
    HandGun,
    LongGun,
    SniperGun,

    /// <summary>One press sends off the whole magazine.</summary>
    BurstLauncher,
}

/// <summary>What makes one gun itself. Its drawing points right, and places on it are in the drawing's units.</summary>
/// <param name="Bullets">Shots in a magazine.</param>
/// <param name="ShotSeconds">The length of the shot's animation, which is also the pace of automatic fire.</param>
internal sealed record GunDesign(string Name, GunKind Kind, int Bullets, float ShotSeconds, GunDrawing Drawing, GunVoice Voice)
{
    public bool isAuto { get; init; }
    public bool isBurst => Kind == GunKind.BurstLauncher;

    /// <summary>How it hangs on the wall.</summary>
    public Vector2 Place { get; init; } = new(-10, 70);
    public float Degrees { get; init; } = 52;
    public float Scale { get; init; } = 1.22f;

    /// <summary>How far a shot throws it back, and by what angle up.</summary>
    public required (float Back, float Up) Recoil { get; init; }

    public required Vector2 Muzzle { get; init; }
    public float FlameWidth { get; init; } = 260;

    /// <summary>A round as the counter shows it, and as it is thrown out.</summary>
    public required Picture Round { get; init; }

    /// <summary>Where the shells come out; a gun without a port only smokes.</summary>
    public Vector2? Port { get; init; }

    /// <summary>How far the slide, bolt, pump or hammer travels.</summary>
    public float SlideTravel { get; init; } = 50;

    /// <summary>The slide is worked by hand after the shot, not thrown back by it.</summary>
    public bool IsHandWorked { get; init; }

    public Vector2 MagazineTravel { get; init; } = new(0, -380);

    public string ReloadState => Kind == GunKind.HandGun || (Kind == GunKind.SniperGun && isAuto) ? GunModel.Chamber : GunModel.Magazine;
}
