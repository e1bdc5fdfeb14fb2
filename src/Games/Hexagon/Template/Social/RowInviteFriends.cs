/*
 * Fills one row with a name and an avatar; the photo gets its address first, because LoadAvatar is
 * called without one.
 */
namespace Zorvane.Games.Hexagon;

internal sealed class RowInviteFriends : Component
{
    public required Label nameText { get; init; }
    public required Photo photo { get; init; }

    /// <summary>Plays the click by itself.</summary>
    public required TButton toggleCheck { get; init; }

    public void Build(string name, string avatarUrl)
    {
        (nameText.Text, photo.url) = (name, avatarUrl);
        photo.LoadAvatar();
    }
}
