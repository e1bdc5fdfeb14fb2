/*
 * Joins text pieces; null counts as empty, yet BuildWithSpaces keeps its separator.
 */
namespace Zorvane.Games.Shared;

public static class Strings
{
    public static string Build(params string?[] strings) => string.Concat(strings);

    public static string BuildWithSpaces(params string?[] strings) => string.Join(' ', strings);
}
