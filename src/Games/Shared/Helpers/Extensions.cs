namespace Zorvane.Games.Shared;

/// <summary>Array helpers. Those that change the length return a new array; given a bad index they log it and return the old one.</summary>
public static class Extensions
{
    public static bool IsNullOrEmpty<T>(this T[]? array) => array is null or [];

    public static float Vector3SquaredDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static Vector3 ChangeValueOnlyX(this Vector3 vector, float xValue) => vector with { X = xValue };

    public static Vector3 ChangeValueOnlyY(this Vector3 vector, float yValue) => vector with { Y = yValue };

    public static Vector3 ChangeValueOnlyZ(this Vector3 vector, float zValue) => vector with { Z = zValue };

    public static void SetSpriteFor(this Node obj, Picture[] sprites, int index) => obj.SetSpriteFor(sprites[index]);

    public static void SetSpriteFor(this Node obj, Picture sprite) => obj.Require<Sprite>().Picture = sprite;

    /// <summary>Gives every child the state, and those whose index is listed the opposite.</summary>
    public static void ChildrenState(this Node transform, bool stateOfChildren, params int[] exceptions)
    {
        foreach (var (index, child) in transform.Children.ToArray().Index())
            child.Active = stateOfChildren != exceptions.Contains(index);
    }

    /// <summary>An empty array does not grow.</summary>
    public static T[] AddArrayElementAt<T>(this T[] array, int addAt, T element) =>
        Accepts(array, addAt, extra: 1, "Remove index is not within new array size")
            ? [.. array[..addAt], element, .. array[addAt..]] : array;

    public static T[] RemoveArrayElementAt<T>(this T[] array, int removeAt) =>
        Accepts(array, removeAt, extra: 0, "Remove index is greater then array given")
            ? [.. array[..removeAt], .. array[(removeAt + 1)..]] : array;

    public static T RandomElement<T>(this T[] array) => Rng.Pick(array);

    /// <summary>So many different elements in random order, or null if there are not enough.</summary>
    public static T[]? RandomElementsArray<T>(this T[] array, int count) =>
        array.Length < count ? null : array.ToArray().Shuffle()[..count];

    public static void Reshuffle<T>(this T[] data) => Rng.Shuffle(data);

    public static T[] Shuffle<T>(this T[] list)
    {
        Rng.Shuffle(list);
        return list;
    }

    public static T[] SetAllValues<T>(this T[] array, T value)
    {
        Array.Fill(array, value);
        return array;
    }

    private static bool Accepts<T>(T[] array, int index, int extra, string badIndex)
    {
        var complaint = array.IsNullOrEmpty() ? "Array is null or no elements found" : index < 0 || index >= array.Length + extra
            ? badIndex : null;
        if (complaint is not null)
            Log.Write(complaint);
        return complaint is null;
    }
}
