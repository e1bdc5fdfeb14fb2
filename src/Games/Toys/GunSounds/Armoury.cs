/*
 * Holds the guns as plain data, built once when the list is first used. Each entry ties a drawing
 * and a GunVoice to the figures that GunModel turns into movement, so a gun is tuned here while
 * the animation code stays the same. Muzzle, SlideTravel and MagazineTravel are in the units of
 * the gun's drawing.
 */
namespace Zorvane.Games.Toys.GunSounds;

internal static class Armoury
{
    /// <summary>
    /// With isAuto, GunModel shows a fainter flash and one blast particle instead of three, and
    /// AnimationEvents spends the next shot by itself while isAutoPlaying holds. IsHandWorked
    /// delays the slide and the shell to the Worked beats of GunVoice, so it belongs with a voice
    /// whose shot has a rack in it.
    /// </summary>
    public static IReadOnlyList<GunDesign> All { get; } =
    [
        new("Finch", GunKind.HandGun, 8, 0.22f, HandGunArt.Finch, GunClips.Finch)
        {
            // At full kick this gun's model is 45 units back and turned by 11 degrees. Its slide
            // travels 85 units back, and its magazine fades over the last third of its way to
            // (-90, -380).
            Place = new(-30, 50), Degrees = 24, Scale = 1.18f, Recoil = (45, 11), Muzzle = new(335, 128),
            Round = RangeArt.Cartridge(58), Port = new(0, 160), SlideTravel = 85, MagazineTravel = new(-90, -380),
        },
        new("Brass Badger", GunKind.HandGun, 6, 0.38f, HandGunArt.Badger, GunClips.Badger)
        {
            Place = new(-20, 50), Degrees = 32, Scale = 1.14f, Recoil = (70, 21), Muzzle = new(410, 120), FlameWidth = 320,
            Round = RangeArt.Cartridge(72), Port = new(-110, 110), SlideTravel = 22, MagazineTravel = new(0, -190),
        },
        new("Hornet", GunKind.LongGun, 24, 0.08f, LongGunArt.Hornet, GunClips.Hornet)
        {
            isAuto = true, Place = new(-60, 94), Degrees = 48, Scale = 1.2f, Recoil = (22, 1.5f), Muzzle = new(415, 60), FlameWidth = 220,
            Round = RangeArt.Cartridge(50), Port = new(20, 85),
        },
        new("Ridgeback", GunKind.LongGun, 30, 0.115f, LongGunArt.Ridgeback, GunClips.Ridgeback)
        {
            isAuto = true, Place = new(-35, 42), Scale = 1.165f, Recoil = (36, 2.5f), Muzzle = new(505, 50), Round = RangeArt.Cartridge(80),
                Port = new(-20, 65),
        },
        new("Barn Door", GunKind.LongGun, 5, 0.75f, LongGunArt.BarnDoor, GunClips.BarnDoor)
        {
            Place = new(-21, -27), Degrees = 48, Scale = 1.1f, Recoil = (115, 10), Muzzle = new(495, 62), FlameWidth = 380,
                Round = RangeArt.ShotShell, Port = new(-40, 55),
            SlideTravel = 95, IsHandWorked = true, MagazineTravel = new(-60, -170),
        },
        new("Night Heron", GunKind.SniperGun, 10, 0.36f, SniperArt.Heron, GunClips.Heron)
        {
            isAuto = true, Degrees = 52, Scale = 1.2f, Recoil = (60, 3.5f), Muzzle = new(510, 20), FlameWidth = 170,
            Round = RangeArt.Cartridge(92), Port = new(-70, 25),
        },
        new("Long Winter", GunKind.SniperGun, 4, 0.95f, SniperArt.Winter, GunClips.Winter)
        {
            Place = new(-22, 23), Degrees = 50.5f, Scale = 1.14f, Recoil = (135, 7), Muzzle = new(512, 28), FlameWidth = 340,
            Round = RangeArt.Cartridge(108), Port = new(-70, 35), SlideTravel = 70, IsHandWorked = true,
        },
        new("Comet Trio", GunKind.BurstLauncher, 3, 0.1f, SniperArt.Comet, GunClips.Comet)
        {
            Place = new(-70, -110), Degrees = 55, Scale = 1.08f, Recoil = (85, 5), Muzzle = new(385, 70), FlameWidth = 300,
            Round = RangeArt.Rocket, SlideTravel = 30,
        },
    ];
}
