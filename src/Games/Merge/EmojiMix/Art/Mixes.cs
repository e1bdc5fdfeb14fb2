/*
 * Combines 24 bodies with 24 expressions into 576 possible emoji without storing any of them as
 * artwork. Callers use numbers from 1 to Count, which Has tests, and each method subtracts 1 to
 * index its list. Body returns the plain emoji, Expression paints a face on a neutral head, and
 * Result paints that same face on a body, using the place and width listed for it.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The mixer's bodies and expressions, each counted from 1, and the emoji that every pair of them makes.</summary>
internal static class Mixes
{
    /// <summary>
    /// Both lists must hold exactly this many entries. A number is simply a position in its list,
    /// so inserting or reordering entries changes what existing numbers mean.
    /// </summary>
    public const int Count = 24;

    private const float Side = 256;

    /// <summary>Each body with the middle and the width of the room that it has for a face, on a box of 256.</summary>
    private static readonly IReadOnlyList<(Picture Picture, float X, float Y, float Width)> Bodies =
    [
        (Emoji.RedApple, 0, -24, 165), (Emoji.Tangerine, 0, -20, 170), (Emoji.Lemon, 16, -8, 150), (Emoji.Strawberry, 18, -26, 140),
        (Emoji.Pear, 0, -44, 135), (Emoji.Star, 0, -8, 120), (Emoji.Tomato, 0, -26, 165), (Emoji.Egg, 0, -14, 150),
        (Emoji.Cloud, 0, -10, 140), (Emoji.Peach, 0, -24, 160), (Emoji.RedHeart, 0, 8, 160), (Emoji.Droplet, 0, -44, 125),
        (Emoji.Fire, 0, -48, 135), (Emoji.Cookie, 0, 0, 180), (Emoji.Potato, 0, 0, 145), (Emoji.Teapot, 4, -26, 125),
        (Emoji.LightBulb, 0, 44, 120), (Emoji.Balloon, -14, 42, 115), (Emoji.Melon, 0, -16, 165), (Emoji.Onion, 0, -24, 150),
        (Emoji.Bell, 0, 0, 125), (Emoji.FullMoon, 0, 0, 185), (Emoji.Tooth, 0, 30, 145), (Emoji.GemStone, 0, 20, 135),
    ];

    private static readonly IReadOnlyList<Expression> Expressions =
    [
        new(Eyes.Round, Mouth.Smile), new(Eyes.Happy, Mouth.Grin, Extra.Blush), new(Eyes.Squeezed, Mouth.Laugh, Extra.Tears),
        new(Eyes.Wink, Mouth.Tongue), new(Eyes.Hearts, Mouth.Laugh), new(Eyes.Shades, Mouth.Smirk),
        new(Eyes.Stars, Mouth.Grin), new(Eyes.Lashes, Mouth.Kiss, Extra.Blush), new(Eyes.Wide, Mouth.Oh),
        new(Eyes.Angry, Mouth.Teeth, Extra.Temper), new(Eyes.Sad, Mouth.Frown), new(Eyes.Closed, Mouth.Wail, Extra.Tears),
        new(Eyes.Closed, Mouth.Oh, Extra.Snore), new(Eyes.Crosses, Mouth.Tongue), new(Eyes.Spirals, Mouth.Wavy),
        new(Eyes.Glasses, Mouth.Buck), new(Eyes.Sideways, Mouth.Flat), new(Eyes.Angry, Mouth.Fangs),
        new(Eyes.Monocle, Mouth.Moustache), new(Eyes.Patch, Mouth.Teeth), new(Eyes.Round, Mouth.Cat, Extra.Whiskers),
        new(Eyes.Wide, Mouth.Wavy, Extra.Sweat), new(Eyes.Happy, Mouth.Smile, Extra.Halo), new(Eyes.Crosses, Mouth.Laugh, Extra.ClownNose),
    ];

    /// <summary>
    /// The other methods don't check their numbers: 0 or 25 would index outside the list and throw.
    /// </summary>
    public static bool Has(int number) => number is >= 1 and <= Count;

    public static Picture Body(int number) => Bodies[number - 1].Picture;

    /// <summary>An expression on a plain round head.</summary>
    public static Picture Expression(int number) => Picture.Painted(new(Side), painter =>
    {
        painter.Solid(Shape.Circle(default, 120), Palette.Sun, 7);
        // The face is 200 wide on a head 240 across; on a body, the width comes from the list
        // instead.
        Expressions[number - 1].Paint(painter, default, 200);
    }, (nameof(Mixes), number));

    public static Picture Result(int body, int expression) => Picture.Painted(new(Side), painter =>
    {
        // For example, body 5 and expression 2 give the pear with happy eyes, a grin and a blush,
        // centred at (0, -44) and 135 wide.
        var (picture, x, y, width) = Bodies[body - 1];
        painter.Picture(picture, default, Side);
        // The tuple below has three parts and the one in Expression has two, so the two kinds of
        // picture can't share a key although both start with the same name.
        Expressions[expression - 1].Paint(painter, new(x, y), width);
    }, (nameof(Mixes), body, expression));
}
