using System.Text;

namespace Zorvane.Games.Logic.OneLine;

/// <summary>Joins texts in one builder of a set starting size.</summary>
internal static class DIZStrings
{
    public const int charCapacity = 128;

    public static string Build(params IEnumerable<string> strings) => new StringBuilder(charCapacity).AppendJoin("", strings).ToString();

    public static string BuildWithSpaces(params IEnumerable<string> strings) =>
        new StringBuilder(charCapacity).AppendJoin(' ', strings).ToString();
}
