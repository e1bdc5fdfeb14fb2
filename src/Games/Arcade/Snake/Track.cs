namespace Zorvane.Games.Arcade.Snake;

/// <summary>The measures of the track, in world units, and the marks by which the things on it know each other.</summary>
internal static class Track
{
    public const float HalfHeight = 5;
    public const float HalfWidth = HalfHeight * Screen.Width / Screen.Height;

    /// <summary>Half the width of a column.</summary>
    public const float Unit = HalfWidth / 5;

    /// <summary>How far from the middle the head may go.</summary>
    public const float Bound = HalfWidth - 0.4f;

    public const int SnakeLayer = 1;
    public const int WallOrder = 1;
    public const int BlockOrder = 2;
    public const int EffectOrder = 3;

    public const string SnakeTag = "SnakeManager";
    public const string BoxTag = "Box";
    public const string SimpleBoxTag = "SimpleBox";
    public const string BarTag = "Bar";
    public const string FoodTag = "Food";

    public static IReadOnlyList<float> Columns { get; } = [-4 * Unit, -2 * Unit, 0, 2 * Unit, 4 * Unit];
}
