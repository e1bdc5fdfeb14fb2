/*
 * Turns a compact table of text into the ordered Lesson records from which levels are made.
 * Lessons walks the places and their levels, splits each entry into a wrap count and words, and
 * numbers the levels on from place to place. The numbers matter beyond their order: ThiefMaker
 * seeds its random source with them, and Heist uses them to choose ledge starts. Moving or
 * inserting an entry therefore changes the levels after it too. The sequence is evaluated anew
 * each time it is enumerated, and each lesson gets its own arrays.
 */
using Zorvane.Games.Paths.Thief;

namespace Zorvane.Levels.Thief;

/// <param name="Wraps">How many blocks the arm must go round.</param>
/// <param name="Words">Kinds of prop, a goal, "Thinks" or "Zooms". A "!" after a patrol puts it across the route, so that timing
/// matters.</param>
internal sealed record Lesson(int Number, Place Place, int Wraps, string[] Words, string[] Loot, string[] Hazards);

/// <summary>What each level is about. Every place brings new props, and then mixes them with earlier ones.</summary>
internal static class Syllabus
{
    /// <summary>
    /// Rows must follow the order of the Place enum, because a row's index is cast to it. Levels
    /// are split at " | " exactly, so a string broken over two lines must keep that separator at
    /// the join. In "2 Safe Dog Zooms", 2 becomes Wraps and the other three become Words; a
    /// repeated word stays repeated, and "Dog!" is a different word from "Dog". Each row needs
    /// ThiefLevel.PerPlace levels, or numbers would overlap or leave gaps. Loot is rotated by the
    /// level's index: the third level starts with the third picture, and the first two go to the
    /// end.
    /// </summary>
    private static readonly IReadOnlyList<(string Levels, string Loot, string Hazards)> Places =
    [
        ("0 Thinks | 1 Thinks | 1 Thinks | 1 Dog | 1 ExtraLoot | 2 Thinks | "
            + "1 Coin Dog | 2 LightSwitch | 1 Dog! | 2 Safe Dog Zooms",
            "money-bag teddy-bear television video-game ring guitar laptop radio watch key",
            "cactus alarm-clock pouting-cat"),
        ("1 Guard Thinks | 2 DogWindow | 2 Bomb | 1 Guard! Bomb | 2 Balloon | 2 Saw | "
            + "2 DogWindow Coin | 3 Guard | 2 FloorHole Dog! | 3 Guard Saw Zooms",
            "handbag skateboard mobile-phone briefcase wrapped-gift hot-dog camera saxophone purse motor-scooter",
            "police-car-light construction skunk"),
        ("2 ExtraLoot Thinks | 2 Spinner | 1 Rock | 2 ExtraLoot ExtraLoot | 2 Guard! | 3 Coin | "
            + "2 Rock Spinner | 3 LightSwitch | 2 Safe Saw Guard | 3 ExtraLoot Spinner Zooms",
            "shopping-bags running-shoe headphone lipstick sunglasses top-hat dress watermelon credit-card high-heeled-shoe",
            "bell video-camera scissors"),
        ("1 Shutter Thinks | 2 Plate | 2 Shutter Guard | 3 LightSwitch | 2 Plate Coin | 3 Guard! | "
            + "2 Safe Shutter | 3 Spinner Plate | 3 ExtraLoot Guard | 4 Shutter Zooms",
            "framed-picture amphora violin scroll performing-arts artist-palette crystal-ball nesting-dolls hourglass-done crown",
            "police-car-light video-camera t-rex"),
        ("2 Ram Thinks | 2 Safe Bomb Bomb | 3 Coin Guard | 2 Shutter Ram | 3 Safe Saw | 2 Guard! Coin | "
            + "3 FloorHole Bomb | 3 ExtraLoot ExtraLoot Spinner | 3 Shutter LightSwitch | 4 Safe Ram Zooms",
            "dollar-banknote gem-stone money-bag euro-banknote ring briefcase pound-banknote 1st-place-medal money-with-wings "
                + "treasure-chest",
            "police-car-light high-voltage video-camera"),
        ("2 Locker Thinks | 2 Guard! Dog | 3 Locker DogWindow | 2 FloorHole Rock | 3 LightSwitch Guard | 2 Locker Shutter Saw | "
            + "3 Rock Dog | 3 Dog! Ram | 4 FloorHole Guard | 3 Locker Guard! Spinner Zooms",
            "old-key key world-map shovel flashlight ladder carpentry-saw wrench pick unlocked",
            "rat police-car-light high-voltage"),
        ("2 Fish Thinks | 2 Pool | 2 LeapingFish | 3 Fish Coin | 2 Fish! Pool | 3 LeapingFish Bomb | "
            + "3 Pool ExtraLoot | 3 Fish! | 3 Safe LeapingFish Fish | 4 Pool Fish Zooms",
            "oyster spiral-shell compass trident-emblem amphora diving-mask ring ring-buoy gem-stone treasure-chest",
            "jellyfish crab squid"),
        ("2 Puddle Thinks | 3 Dog! | 2 Rock DogWindow | 3 Puddle Saw | 3 Balloon Spinner | 3 ExtraLoot ExtraLoot Dog | "
            + "2 LeapingFish Puddle | 4 DogWindow | 3 Ram Coin | 4 Dog! Puddle Zooms",
            "egg honey-pot cheese-wedge carrot red-apple strawberry ear-of-corn glass-of-milk grapes trophy",
            "honeybee goose hedgehog"),
        ("3 Saw Thinks | 2 Rock Spinner Saw | 3 IceWindow | 3 ExtraLoot Shutter | 3 Spinner Spinner | 3 Rock Coin | "
            + "4 Balloon | 3 Ram LightSwitch | 3 Guard! IceWindow | 4 ExtraLoot ExtraLoot Saw Zooms",
            "cupcake croissant doughnut pie pretzel cookie shortcake waffle pancakes birthday-cake",
            "fire kitchen-knife hot-pepper"),
        ("3 Plate Thinks | 3 Ram Guard | 3 Locker Bomb Bomb | 4 LightSwitch Plate | 3 Guard! Spinner | 3 Rock Ram | "
            + "4 Coin Saw | 3 FloorHole Shutter Plate | 4 ExtraLoot Bomb | 4 Guard! Ram Zooms",
            "ring magic-wand old-key crystal-ball harp poultry-leg gem-stone scroll trophy crown",
            "dragon crossed-swords bat"),
        ("3 Puddle Thinks | 3 Ram Ram | 3 Plate Rock | 4 FloorHole Spinner | 3 Shutter Puddle | 4 LightSwitch Coin | "
            + "3 Saw Saw Plate | 4 Safe Ram | 4 Shutter ExtraLoot | 5 Coin Zooms",
            "amphora nazar-amulet scroll hamsa diya-lamp gem-stone hourglass-done ring crown treasure-chest",
            "scorpion snake spider"),
        ("3 Balloon Thinks | 3 Spinner Spinner Coin | 3 LeapingFish Bomb | 4 Balloon Saw | 3 Guard! Plate | "
            + "4 ExtraLoot ExtraLoot Spinner | 3 Pool Shutter | 4 Dog! Bomb | 4 Balloon Ram | 5 Spinner Zooms",
            "teddy-bear popcorn admission-tickets lollipop soft-ice-cream pinata yo-yo drum unicorn trophy",
            "clown-face firecracker lion"),
        ("3 IceWindow Thinks | 3 LeapingFish IceWindow | 4 Saw Dog | 3 Dog! IceWindow Coin | 4 FloorHole Pool | 4 Rock | "
            + "4 Shutter IceWindow | 4 Ram ExtraLoot | 5 Safe | 4 Dog! Spinner IceWindow Zooms",
            "ice-skate hot-beverage scarf gloves skis ice-cream wrapped-gift curling-stone gem-stone 1st-place-medal",
            "polar-bear wolf cold-face"),
        ("4 Shutter Thinks | 4 Spinner Bomb | 4 LightSwitch Saw | 4 Plate Ram | 5 Coin | 4 Locker Shutter Spinner | "
            + "4 Rock Saw | 5 ExtraLoot Bomb | 4 Guard! Plate Coin | 5 Shutter Spinner Zooms",
            "satellite battery test-tube robot ringed-planet joystick magnet glowing-star flying-saucer full-moon",
            "alien-monster comet radioactive"),
    ];

    /// <summary>A lesson's own loot comes first in its list.</summary>
    public static IEnumerable<Lesson> Lessons =>
        from place in Places.Index()
        let loot = Pictures(place.Item.Loot)
        from level in place.Item.Levels.Split(" | ").Index()
        let words = level.Item.Split(' ')
        select new Lesson(place.Index * ThiefLevel.PerPlace + level.Index + 1, (Place)place.Index, int.Parse(words[0]), words[1..],
            [.. loot[level.Index..], .. loot[..level.Index]], Pictures(place.Item.Hazards));

    /// <summary>
    /// Splits at single spaces and prefixes each name, so "cactus alarm-clock" becomes
    /// "emoji:cactus" and "emoji:alarm-clock". A name of several words therefore needs hyphens, and
    /// a doubled space would yield a bare "emoji:". The order is kept, which matters for loot,
    /// since Lessons rotates the result to put a different picture first at each level of a place.
    /// Loot is converted once for a place, before its levels are walked, while hazards are
    /// converted again for each lesson.
    /// </summary>
    private static string[] Pictures(string names) => [.. names.Split(' ').Select(name => $"emoji:{name}")];
}
