/*
 * Builds one row for each friend, so that row i belongs to data[i], and reads the ticks back
 * through that order. Invite has CheckRequirement copy the toggles into the friends, and only when
 * enough are ticked does it hand over the ids and close. GetRecipients goes by the flags as last
 * copied, so it needs CheckRequirement before it to reflect the toggles.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>A list of friends to tick. An invitation goes out only to enough of them at once.</summary>
internal sealed class InviteFriendsDialog : Dialog
{
    public const float RowHeight = 110;
    public const float FirstRowY = 2750;

    /// <summary>Builds an object with a <see cref="RowInviteFriends"/>.</summary>
    public required Action<Node> Row { get; init; }

    public required Node contentTransform { get; init; }
    public required ScrollView scrollBar { get; init; }

    /// <summary>Is given the ids, with commas between.</summary>
    public Action<string>? onInviteProcessed { get; set; }

    public List<InvitableFriend> data { get; private set; } = [];

    public void Build(List<InvitableFriend> friends)
    {
        data = friends;
        // Rows left over from an earlier list would shift the child indexes by which
        // CheckRequirement finds each friend's row.
        contentTransform.Clear();
        // Rows run downwards from FirstRowY: row 2 stands at 2750 - 220 = 2530.
        foreach (var (i, friend) in data.Index())
            contentTransform.Spawn("Row", new(0, FirstRowY - RowHeight * i), Row).Require<RowInviteFriends>()
                .Build(friend.name, friend.avatarUrl);
        scrollBar.Length = RowHeight * data.Count;
        contentTransform.Size = contentTransform.Size.WithY(scrollBar.Length);
    }

    public void Invite()
    {
        Sound.instance?.PlayButton();
        if (!CheckRequirement())
            return;
        onInviteProcessed?.Invoke(GetRecipients());
        Close();
    }

    public bool CheckRequirement()
    {
        foreach (var (i, friend) in data.Index())
            friend.shouldInvite = contentTransform.Children[i].Require<RowInviteFriends>().toggleCheck.IsOn;
        return data.Count(friend => friend.shouldInvite) >= CommonConst.MIN_INVITE_FRIEND;
    }

    public string GetRecipients() => string.Join(',', data.Where(friend => friend.shouldInvite).Select(friend => friend.id));

    protected override void OnStart()
    {
        base.OnStart();
        scrollBar.Progress = 0;
    }
}
