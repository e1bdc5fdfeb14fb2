/*
 * Holds closed path strings in the form that KnifeArt.Knife parses, with their points within the
 * 45 units that its canvas leaves on either side of the middle, and with a base at -40 or -44
 * where the guard or collar painted afterwards meets the blade.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>Outlines of blades, from the guard at y = -40 to the point at 140, in hundredths of a world unit.</summary>
internal static class Blades
{
    public const string Spear = "M-20-40V60Q-19 108 0 140Q19 108 20 60V-40Z";
    public const string Chef = "M-15-44V140Q30 90 27-36Q12-34 12-44Z";
    public const string Diamond = "M-9-44L-26 15 0 140 26 15 9-44Z";
    public const string Saw =
        "M-17-44V120Q-16 138-4 140L21 108 11 100 23 84 11 76 23 60 11 52 23 36 11 28 23 12 11 4 23-12 11-20 21-34 14-44Z";
    public const string Leaf = "M-8-40C-38 10-28 85 0 140C28 85 38 10 8-40Z";
    public const string Sabre = "M-14-40Q0 40-16 92Q-4 108-12 140C38 95 30 20 17-40Z";
    public const string Barbed = "M-10-44V0L-25-12-10 40-26 30-10 82-27 72 0 140 27 72 10 82 26 30 10 40 25-12 10 0V-44Z";
    /// <summary>
    /// The control point at 146 is not reached: between the ends at 132 the curve peaks at 132 / 4
    /// + 146 / 2 + 132 / 4 = 139.
    /// </summary>
    public const string Needle = "M-21-40L-4 132Q0 146 4 132L21-40Z";
    public const string Crystal = "M-14-40L-27 20-15 12-22 82-11 74 0 140 19 70 13 50 27 56 16-40Z";
    public const string Wavy = "M-20-40C-5-15-34 5-18 35S-26 80-9 105Q-2 120 0 140C22 105 2 92 18 65S6 20 20-5Q27-22 20-40Z";
    public const string Bolt = "M-16-40L-4 18-25 12-6 76-22 70 10 140 6 92 23 98 11 38 27 44 14-40Z";
    public const string Fork = "M-11-40V0Q-26 10-25 40L-17 140-8 50Q0 32 8 50L17 140 25 40Q26 10 11 0V-40Z";
    public const string Flame =
        "M-16-40Q-34 0-24 42L-13 22Q-28 66-14 100L-7 84Q-8 116 6 140Q4 108 16 84L22 96Q28 60 16 32L27 42Q30-5 16-40Z";
    public const string Broad = "M-23-40L-15-20-23 100 0 140 23 100 15-20 23-40Z";
}
