using Zorvane.Games.Paths.Thief;

namespace Zorvane.Levels.Thief;

/// <param name="Wraps">How many blocks the arm must go round.</param>
/// <param name="Words">Kinds of prop, a goal, "Thinks" or "Zooms". A "!" after a patrol puts it across the route, so that timing matters.</param>
internal sealed record Lesson(int Number, Place Place, int Wraps, string[] Words, string[] Loot, string[] Hazards);

/// <summary>What each level is about. Every place brings new props, and then mixes them with earlier ones.</summary>
internal static class Syllabus
{
    private static readonly IReadOnlyList<(string Levels, string Loot, string Hazards)> Places =
    [
        ("0 Thinks | 1 Thinks | 1 Thinks | 1 Dog | 1 ExtraLoot | 2 Thinks | 1 Coin Dog | 2 LightSwitch | 1 Dog! | 2 Safe Dog Zooms",
            "emoji:money-bag emoji:teddy-bear emoji:television emoji:video-game emoji:ring emoji:guitar emoji:laptop emoji:radio emoji:watch emoji:key",
            "emoji:cactus emoji:alarm-clock emoji:pouting-cat"),
        ("1 Guard Thinks | 2 DogWindow | 2 Bomb | 1 Guard! Bomb | 2 Balloon | 2 Saw | 2 DogWindow Coin | 3 Guard | 2 FloorHole Dog! | 3 Guard Saw Zooms",
            "emoji:handbag emoji:skateboard emoji:mobile-phone emoji:briefcase emoji:wrapped-gift emoji:hot-dog emoji:camera emoji:saxophone emoji:purse emoji:motor-scooter",
            "emoji:police-car-light emoji:construction emoji:skunk"),
        ("2 ExtraLoot Thinks | 2 Spinner | 1 Rock | 2 ExtraLoot ExtraLoot | 2 Guard! | 3 Coin | 2 Rock Spinner | 3 LightSwitch | 2 Safe Saw Guard | 3 ExtraLoot Spinner Zooms",
            "emoji:shopping-bags emoji:running-shoe emoji:headphone emoji:lipstick emoji:sunglasses emoji:top-hat emoji:dress emoji:watermelon emoji:credit-card emoji:high-heeled-shoe",
            "emoji:bell emoji:video-camera emoji:scissors"),
        ("1 Shutter Thinks | 2 Plate | 2 Shutter Guard | 3 LightSwitch | 2 Plate Coin | 3 Guard! | 2 Safe Shutter | 3 Spinner Plate | 3 ExtraLoot Guard | 4 Shutter Zooms",
            "emoji:framed-picture emoji:amphora emoji:violin emoji:scroll emoji:performing-arts emoji:artist-palette emoji:crystal-ball emoji:nesting-dolls emoji:hourglass-done emoji:crown",
            "emoji:police-car-light emoji:video-camera emoji:t-rex"),
        ("2 Ram Thinks | 2 Safe Bomb Bomb | 3 Coin Guard | 2 Shutter Ram | 3 Safe Saw | 2 Guard! Coin | 3 FloorHole Bomb | 3 ExtraLoot ExtraLoot Spinner | 3 Shutter LightSwitch | 4 Safe Ram Zooms",
            "emoji:dollar-banknote emoji:gem-stone emoji:money-bag emoji:euro-banknote emoji:ring emoji:briefcase emoji:pound-banknote emoji:1st-place-medal emoji:money-with-wings emoji:treasure-chest",
            "emoji:police-car-light emoji:high-voltage emoji:video-camera"),
        ("2 Locker Thinks | 2 Guard! Dog | 3 Locker DogWindow | 2 FloorHole Rock | 3 LightSwitch Guard | 2 Locker Shutter Saw | 3 Rock Dog | 3 Dog! Ram | 4 FloorHole Guard | 3 Locker Guard! Spinner Zooms",
            "emoji:old-key emoji:key emoji:world-map emoji:shovel emoji:flashlight emoji:ladder emoji:carpentry-saw emoji:wrench emoji:pick emoji:unlocked",
            "emoji:rat emoji:police-car-light emoji:high-voltage"),
        ("2 Fish Thinks | 2 Pool | 2 LeapingFish | 3 Fish Coin | 2 Fish! Pool | 3 LeapingFish Bomb | 3 Pool ExtraLoot | 3 Fish! | 3 Safe LeapingFish Fish | 4 Pool Fish Zooms",
            "emoji:oyster emoji:spiral-shell emoji:compass emoji:trident-emblem emoji:amphora emoji:diving-mask emoji:ring emoji:ring-buoy emoji:gem-stone emoji:treasure-chest",
            "emoji:jellyfish emoji:crab emoji:squid"),
        ("2 Puddle Thinks | 3 Dog! | 2 Rock DogWindow | 3 Puddle Saw | 3 Balloon Spinner | 3 ExtraLoot ExtraLoot Dog | 2 LeapingFish Puddle | 4 DogWindow | 3 Ram Coin | 4 Dog! Puddle Zooms",
            "emoji:egg emoji:honey-pot emoji:cheese-wedge emoji:carrot emoji:red-apple emoji:strawberry emoji:ear-of-corn emoji:glass-of-milk emoji:grapes emoji:trophy",
            "emoji:honeybee emoji:goose emoji:hedgehog"),
        ("3 Saw Thinks | 2 Rock Spinner Saw | 3 IceWindow | 3 ExtraLoot Shutter | 3 Spinner Spinner | 3 Rock Coin | 4 Balloon | 3 Ram LightSwitch | 3 Guard! IceWindow | 4 ExtraLoot ExtraLoot Saw Zooms",
            "emoji:cupcake emoji:croissant emoji:doughnut emoji:pie emoji:pretzel emoji:cookie emoji:shortcake emoji:waffle emoji:pancakes emoji:birthday-cake",
            "emoji:fire emoji:kitchen-knife emoji:hot-pepper"),
        ("3 Plate Thinks | 3 Ram Guard | 3 Locker Bomb Bomb | 4 LightSwitch Plate | 3 Guard! Spinner | 3 Rock Ram | 4 Coin Saw | 3 FloorHole Shutter Plate | 4 ExtraLoot Bomb | 4 Guard! Ram Zooms",
            "emoji:ring emoji:magic-wand emoji:old-key emoji:crystal-ball emoji:harp emoji:poultry-leg emoji:gem-stone emoji:scroll emoji:trophy emoji:crown",
            "emoji:dragon emoji:crossed-swords emoji:bat"),
        ("3 Puddle Thinks | 3 Ram Ram | 3 Plate Rock | 4 FloorHole Spinner | 3 Shutter Puddle | 4 LightSwitch Coin | 3 Saw Saw Plate | 4 Safe Ram | 4 Shutter ExtraLoot | 5 Coin Zooms",
            "emoji:amphora emoji:nazar-amulet emoji:scroll emoji:hamsa emoji:diya-lamp emoji:gem-stone emoji:hourglass-done emoji:ring emoji:crown emoji:treasure-chest",
            "emoji:scorpion emoji:snake emoji:spider"),
        ("3 Balloon Thinks | 3 Spinner Spinner Coin | 3 LeapingFish Bomb | 4 Balloon Saw | 3 Guard! Plate | 4 ExtraLoot ExtraLoot Spinner | 3 Pool Shutter | 4 Dog! Bomb | 4 Balloon Ram | 5 Spinner Zooms",
            "emoji:teddy-bear emoji:popcorn emoji:admission-tickets emoji:lollipop emoji:soft-ice-cream emoji:pinata emoji:yo-yo emoji:drum emoji:unicorn emoji:trophy",
            "emoji:clown-face emoji:firecracker emoji:lion"),
        ("3 IceWindow Thinks | 3 LeapingFish IceWindow | 4 Saw Dog | 3 Dog! IceWindow Coin | 4 FloorHole Pool | 4 Rock | 4 Shutter IceWindow | 4 Ram ExtraLoot | 5 Safe | 4 Dog! Spinner IceWindow Zooms",
            "emoji:ice-skate emoji:hot-beverage emoji:scarf emoji:gloves emoji:skis emoji:ice-cream emoji:wrapped-gift emoji:curling-stone emoji:gem-stone emoji:1st-place-medal",
            "emoji:polar-bear emoji:wolf emoji:cold-face"),
        ("4 Shutter Thinks | 4 Spinner Bomb | 4 LightSwitch Saw | 4 Plate Ram | 5 Coin | 4 Locker Shutter Spinner | 4 Rock Saw | 5 ExtraLoot Bomb | 4 Guard! Plate Coin | 5 Shutter Spinner Zooms",
            "emoji:satellite emoji:battery emoji:test-tube emoji:robot emoji:ringed-planet emoji:joystick emoji:magnet emoji:glowing-star emoji:flying-saucer emoji:full-moon",
            "emoji:alien-monster emoji:comet emoji:radioactive"),
    ];

    /// <summary>A lesson's own loot comes first in its list.</summary>
    public static IEnumerable<Lesson> Lessons =>
        from place in Places.Index()
        let loot = place.Item.Loot.Split(' ')
        from level in place.Item.Levels.Split(" | ").Index()
        let words = level.Item.Split(' ')
        select new Lesson(place.Index * ThiefLevel.PerPlace + level.Index + 1, (Place)place.Index, int.Parse(words[0]), words[1..],
            [.. loot[level.Index..], .. loot[..level.Index]], place.Item.Hazards.Split(' '));
}
