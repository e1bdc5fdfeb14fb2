namespace Zorvane.Games.ScrewSort;

/// <summary>The measures that all stands share, in board units from the middle of a stand's foot.</summary>
internal static class Stand
{
    public const float Pitch = 7.7f;
    public const float ScrewRadius = 3.1f;
    public const float ScrewHeight = 3.2f;
    public const float FootHeight = 1.1f;

    /// <summary>Stands are seen a little from above, which flattens what is round to this fraction.</summary>
    public const float Foreshortening = 0.3f;

    /// <summary>The middle of the screw at this height in a stack, 0 being the bottom.</summary>
    public static float PlaceY(int height) => FootHeight + (height + 0.5f) * ScrewHeight;

    public static float RodTop(int capacity) => FootHeight + capacity * ScrewHeight + 1.3f;

    public static float LiftY(int capacity) => RodTop(capacity) + 2.2f;

    /// <summary>With room for a lifted screw.</summary>
    public static float Height(int capacity) => LiftY(capacity) + 2.5f;
}
