namespace Zorvane.Games.Hexagon;

/// <summary>Stands the friends on the level map, side by side where they share a level.</summary>
/// <param name="template">Builds an object with a <see cref="FriendAvatar"/>.</param>
/// <param name="levelsTransform">Its children are the levels, in order.</param>
internal sealed class FriendAvatars(Action<Node> template, Node levelsTransform) : Component
{
    /// <summary>In world units.</summary>
    private const float Spacing = 0.1f;

    protected override void OnStart()
    {
        FaceController.ChangeFriendLevels();
        if (FaceController.GetFriendAvatarUrls() == "")
            return;
        var levels = FaceController.ReadFriendLevels();
        foreach (var (index, level) in levels.Index().Where(friend => friend.Item is >= 1 and <= CommonConst.TOTAL_LEVELS))
        {
            var (together, placed) = (levels.Count(other => other == level), levels.Take(index).Count(other => other == level));
            var avatar = Node.Spawn("Friend", default, template).Require<FriendAvatar>();
            avatar.Node.Position = levelsTransform.Children[level - 1].Position + new Vector2(Spacing * ((1 - together) / 2f + placed), 0);
            (avatar.url, avatar.index) = (FaceController.GetFriendAvatarUrl(index), index);
        }
    }
}
