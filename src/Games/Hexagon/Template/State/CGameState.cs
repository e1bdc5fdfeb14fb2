/*
 * Reaches one Avatars object through Launch.State; the user's picture is replaced as a whole, the
 * friends' slot by slot in an array of fixed length.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>The avatars that the social widgets have fetched.</summary>
internal static class CGameState
{
    public static Picture? userAvatar { get => Launch.State<Avatars>().User; set => Launch.State<Avatars>().User = value; }
    public static Picture?[] friendAvatars => Launch.State<Avatars>().Friends;

    private sealed class Avatars
    {
        public readonly Picture?[] Friends = new Picture?[CommonConst.MAX_FRIEND_IN_MAP];
        public Picture? User;
    }
}
