/*
 * Keeps the chosen skin as an index in the store, not in a field, so each read sees the latest
 * choice and each write is flushed at once.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>The skins, and which of them is thrown.</summary>
internal sealed class KnifeCharacterManager : Component
{
    public const string Selected_Character_Key = "TESSMOOR_CURRENT_CHARACTER";

    public static KnifeCharacterManager? Instance => Singleton.Of<KnifeCharacterManager>();

    public IReadOnlyList<KnifeSkin> characters => Skins.All;
    public KnifeSkin Selected => characters[SelectedIndex];

    public int SelectedIndex
    {
        // A stored index of -1, or one equal to the number of skins, falls back to 0, the first
        // skin.
        get => Store.GetInt(Selected_Character_Key) is >= 0 and var index && index < characters.Count ? index : 0;
        set
        {
            Store.SetInt(Selected_Character_Key, value);
            Store.Flush();
        }
    }

    protected override void OnCreate() => Singleton.Claim(this);
}
