/*
 * Names keys of saved values; changing a string loses what is stored under it.
 */
namespace Zorvane.Games.Hexagon;

internal static class PrefKeys
{
    public const string CURRENCY = "coins";
    public const string SAVE_VERSION_CODE = "save_version_code";
    public const string CURRENT_LEVEL = "current_level";
}
