/*
 * Describes one friend in the invitation list, ticked until the row's toggle says otherwise.
 */
namespace Zorvane.Games.Hexagon;

internal sealed record InvitableFriend(string id, string name, string avatarUrl)
{
    public bool shouldInvite { get; set; } = true;
}
