/*
 * Ties each place to its wall, floor, block material, sounds and furniture. Of is the one table of
 * these looks; PropArt.Block reads the material and block colour from it, and Backdrop turns the
 * rest of the look into a full-screen picture. Paint works from back to front: wall, floor, the
 * strip over their seam, furniture, vignette.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>
/// PropArt.PaintStuff decides how each one looks. Stone has no case of its own there, so a new
/// member would look like stone until it gets one.
/// </summary>
internal enum Stuff { Wood, Brick, Metal, Stone, Candy }

/// <summary>How a place looks and sounds.</summary>
/// <param name="Decor">What stands along the floor; the first is also the place's emblem.</param>
internal sealed record Setting(
    Place Place, Action<Painter> PaintWall, Color Floor, Stuff Stuff, Color BlockColor, Sound Music, Sound Ambience,
    params IReadOnlyList<Picture> Decor)
{
    /// <summary>
    /// Height of the line between wall and floor. Scenery uses it for peaks and houses, but Jail,
    /// Sea and Funfair write -715 out, so a change here has to be made there as well.
    /// </summary>
    public const float FloorY = -715;

    /// <summary>
    /// The place alone is enough as a key, because Of gives each place one fixed look.
    /// </summary>
    public Picture Backdrop => Picture.Painted(Screen.Size, Paint, (nameof(Setting), Place));

    /// <summary>
    /// Builds a new record on each call. Space has no arm of its own and takes the last one, as
    /// would a place added without an entry.
    /// </summary>
    public static Setting Of(Place place) => place switch
    {
        Place.Home => new(place, Scenery.Parlour, Palette.Timber.Shade(0.15f), Stuff.Wood, Palette.Timber, ThiefSounds.Tiptoe,
            ThiefSounds.Clock, Emoji.CouchAndLamp, Emoji.PottedPlant, Emoji.Chair),
        Place.Street => new(place, Scenery.Street, Color.Hex(0x5A5788), Stuff.Brick, Color.Hex(0xD9765A), ThiefSounds.Getaway,
            ThiefSounds.Car, Emoji.Taxi, Emoji.Postbox, Emoji.Bicycle),
        Place.Shop => new(place, Scenery.Shop, Color.Hex(0x7CC7B8), Stuff.Wood, Palette.Orange, ThiefSounds.Tiptoe, ThiefSounds.Chimes,
            Emoji.ShoppingCart, Emoji.Basket, Emoji.Package),
        Place.Museum => new(place, Scenery.Museum, Color.Hex(0x7A4E7E), Stuff.Stone, Palette.Cream, ThiefSounds.Midnight, ThiefSounds.Clock,
            Emoji.Sauropod, Emoji.Moai, Emoji.Mammoth),
        Place.Bank => new(place, Scenery.Vault, Color.Hex(0x3C6E71), Stuff.Metal, Color.Hex(0xE8B84A), ThiefSounds.Getaway,
            ThiefSounds.Clock, Emoji.Bank, Emoji.FileCabinet, Emoji.BalanceScale),
        Place.Jail => new(place, Scenery.Jail, Color.Hex(0x55577F), Stuff.Metal, Palette.Steel, ThiefSounds.Tiptoe, ThiefSounds.Drips,
            Emoji.Bed, Emoji.Bucket, Emoji.Toilet),
        Place.Sea => new(place, Scenery.Sea, Color.Hex(0xEBCB8B), Stuff.Stone, Color.Hex(0xC99BE0), ThiefSounds.Midnight, ThiefSounds.Drips,
            Emoji.Coral, Emoji.Anchor, Emoji.Coral),
        Place.Farm => new(place, painter => painter.Countryside(-250), Color.Hex(0x8E6A43), Stuff.Wood, Color.Hex(0xE9B44C),
            ThiefSounds.Getaway, ThiefSounds.Wind, Emoji.Tractor, Emoji.Sunflower, Emoji.HouseWithGarden),
        Place.Bakery => new(place, Scenery.Bakery, Color.Hex(0xB9805A), Stuff.Candy, Palette.Cocoa, ThiefSounds.Tiptoe, ThiefSounds.Chimes,
            Emoji.Teapot, Emoji.Basket, Emoji.Jar),
        Place.Castle => new(place, Scenery.Castle, Color.Hex(0x6B3B63), Stuff.Brick, Color.Hex(0xB9B4D9), ThiefSounds.Midnight,
            ThiefSounds.Wind, Emoji.Castle, Emoji.Shield, Emoji.Candle),
        Place.Tomb => new(place, Scenery.Desert, Color.Hex(0xD39B55), Stuff.Brick, Color.Hex(0xB9783F), ThiefSounds.Midnight,
            ThiefSounds.Wind, Emoji.Camel, Emoji.PalmTree, Emoji.FuneralUrn),
        Place.Funfair => new(place, Scenery.Funfair, Color.Hex(0x5B3F9E), Stuff.Candy, Palette.Teal, ThiefSounds.Getaway,
            ThiefSounds.Chimes, Emoji.CircusTent, Emoji.CarouselHorse, Emoji.RollerCoaster),
        Place.Glacier => new(place, Scenery.Glacier, Color.Hex(0xDDEEFF), Stuff.Stone, Color.Hex(0x9FDFF7), ThiefSounds.Tiptoe,
            ThiefSounds.Wind, Emoji.Snowman, Emoji.EvergreenTree, Emoji.Sled),
        _ => new(place, Scenery.Space, Color.Hex(0x8582B5), Stuff.Metal, Color.Hex(0x8FB8F0), ThiefSounds.Midnight, ThiefSounds.Chimes,
            Emoji.Rocket, Emoji.SatelliteAntenna, Emoji.Telescope),
    };

    private void Paint(Painter painter)
    {
        PaintWall(painter);
        var floor = new Rect(Screen.Area.Min, new(Screen.Width / 2, FloorY));
        painter.Box(floor, 0, Brush.Vertical(floor, Floor.Lighter(0.12f), Floor.Shade(0.35f)));
        painter.Speckle(Shape.Box(floor));
        // Natural ground gets no paving lines.
        var isPaved = Place is not (Place.Sea or Place.Farm or Place.Tomb or Place.Glacier or Place.Space);
        // The lines spread by half towards the viewer, from 600 at the wall to 900 at the bottom,
        // which makes the floor look flat and deep.
        for (var x = -600; isPaved && x <= 600; x += 150)
            painter.Line(new(x, FloorY), new(x * 1.5f, floor.Bottom), Palette.Ink.WithAlpha(0.1f), 4);
        painter.Box(Rect.Around(0, FloorY, Screen.Width, 16), 0, Floor.Lighter(0.35f));

        // Faint, so that nobody takes the furniture for loot or for a hazard.
        foreach (var (i, picture) in Decor.Index())
            painter.Picture(picture, new(370 - i * 370, FloorY + 112 - i % 2 * 30), 240 - i % 2 * 60,
                tint: Floor.Lighter(0.6f).WithAlpha(0.42f));
        painter.Vignette(0.28f);
    }
}
