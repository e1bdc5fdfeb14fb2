namespace Zorvane.Games.Hexagon;

/// <summary>A friend's picture, kept for the rest of the launch if the friend is among the first few.</summary>
internal sealed class FriendAvatar(Sprite photo) : Photo(photo)
{
    public int index { get; set; }

    public override void OnPhotoLoaded(Picture picture)
    {
        base.OnPhotoLoaded(picture);
        if (index < CGameState.friendAvatars.Length)
            CGameState.friendAvatars[index] = picture;
    }

    protected override void OnStart()
    {
        sprite = CGameState.friendAvatars.ElementAtOrDefault(index);
        LoadAvatar();
    }
}
