/*
 * Lays out the invitation dialog, the promotion shown on quitting, and the avatar of a friend.
 * Invitation and Promotion build a panel, create the dialog with the nodes it will work on,
 * connect the buttons to its methods, and hand both to DialogTemplates.Attach, whose result they
 * return. Row is given to the invitation dialog as a delegate, so that the dialog can build its
 * rows in this style. The dialogs hold the behaviour, while the code here settles looks and
 * wiring.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>How friends and promotions look.</summary>
internal static class SocialTemplates
{
    private const float AvatarSize = CommonConst.FACE_AVATAR_SIZE;

    private static readonly Vector2 RowSize = new(780, InviteFriendsDialog.RowHeight);
    private static readonly Vector2 FeatureSize = new(760, 428);
    /// <summary>
    /// A square of 76 in a picture of 80 leaves a margin of 2 on each side. Ticked has the same
    /// measures, so switching between the two does not shift the box.
    /// </summary>
    private static readonly Picture Unticked = Picture.Painted(new(80), painter => painter.Hollow(Rect.Sized(new(76)), 20, Palette.Cream));

    private static readonly Picture Ticked = Picture.Painted(new(80), painter =>
    {
        painter.Solid(Rect.Sized(new(76)), Palette.Green, 20);
        painter.Picture(Icons.Check, new(0, 4), 56);
    });

    /// <summary>A framed picture that stands above its node, so that the level's number stays in view.</summary>
    public static void Avatar(Node node)
    {
        var frame = node.Sprite(Skin.Card(new(124, 132), 22), new(0, 112)).Node;
        node.Add(new FriendAvatar(frame.Sprite(Emoji.BustInSilhouette, new(0, 4), AvatarSize)));
    }

    public static InviteFriendsDialog Invitation(Node parent)
    {
        var panel = new Panel(parent, "Invite friends", new Vector2(880, 1400));
        panel.AddText($"Tick at least {CommonConst.MIN_INVITE_FRIEND} friends", 560, 70, 44);
        var scroll = panel.Card.Child("List", new(0, 20), RowSize.WithY(960)).Add(new ScrollView());
        // The node's position is its centre, so half a row is subtracted on top of FirstRowY to
        // bring the upper edge of the first row to that distance.
        var rows = scroll.Content.Child("Rows", new(0, -InviteFriendsDialog.FirstRowY - RowSize.Y / 2), RowSize);
        var dialog = new InviteFriendsDialog { Row = Row, contentTransform = rows, scrollBar = scroll };

        var empty = panel.Card.Child("Empty");
        empty.Sprite(Emoji.BustsInSilhouette, new(0, 120), 280);
        empty.Label("No friends to invite yet", new(0, -90), 48, Palette.Ink);
        // Decided once, when the node starts, so the dialog's data has to be filled by then; later
        // changes to the list do not bring the note up or take it away.
        empty.Add(new Hooks { Starting = () => empty.Active = dialog.data.Count == 0 });

        var invite = panel.Card.TextButton("Send", new(0, -575), Palette.Green, dialog.Invite, 600);
        // This handler counts on dialog.Invite having run first, as it was given to the button at
        // creation. A dialog that still shows afterwards is taken as a refused invitation, and the
        // button says so.
        invite.Clicked += () =>
        {
            if (dialog.IsShowing())
                invite.Node.Refuse();
        };
        panel.AddClose(dialog.Close).Clicking();
        return DialogTemplates.Attach(panel, dialog);
    }

    public static PromoteQuitDialog Promotion(Node parent)
    {
        var panel = new Panel(parent, "Before you go", new Vector2(880, 1240));
        var picture = panel.Card.BlankButton("Feature", new(0, 300), FeatureSize, null).Clicking();
        picture.Face().Add(new Mask(Shape.Box(Rect.Sized(FeatureSize), 36)));
        // The box starts with no width, and its painter reads box.Rect when it draws, not here, so
        // the plate takes the size that the box has by then.
        var box = panel.Card.Child("Message", new(0, 10), new(0, 84));
        box.Drawing(painter => painter.Box(box.Rect, 24, Palette.Sun.Lighter(0.5f)));
        var install = panel.Card.TextButton("Install", new(0, -135), Palette.Sky, null, 500, Icons.Shop).Clicking();

        var dialog = new PromoteQuitDialog
        {
            feature = picture.Face().Sprite(Skin.Flat(Palette.Cream, FeatureSize, 0)),
            promoteMessage = box.Label("", default, 42, Palette.Ink, new(FeatureSize.X - 30, 0)),
            installBtn = install.Node,
            message = panel.AddText("Do you want to quit the game?", -320, 100).Node,
        };
        // The picture and the install button lead to the same handler, so a tap on either has the
        // same effect.
        picture.Clicked += dialog.OnFeatureClick;
        install.Clicked += dialog.OnFeatureClick;
        panel.Card.TextButton("No", new(-180, -480), Palette.Coral, dialog.OnNoClick);
        panel.Card.TextButton("Yes", new(180, -480), Palette.Green, dialog.OnYesClick);
        return DialogTemplates.Attach(panel, dialog);
    }

    private static void Row(Node node)
    {
        node.Sprite(Skin.Flat(Palette.Violet.WithAlpha(0.1f), RowSize.WithY(AvatarSize), 20));
        var image = node.Sprite(Emoji.BustInSilhouette, new(-340, 0), AvatarSize);
        // The tick's button is a square as high as the row, which makes the area to tap larger
        // than the painted box.
        var box = node.BlankButton("Tick", new(325, 0), new(RowSize.Y), null).Silent();
        // The name is 520 wide around x = -10, so its left edge lies at -270, between the avatar
        // at -340 and the tick at 325. A new row starts ticked.
        node.Add(new RowInviteFriends
        {
            nameText = node.Label("", new(-10, 0), 44, Palette.Ink, new(520, 0)),
            photo = image.Node.Add(new Photo(image)),
            toggleCheck = box.Node.Add(new TButton { Image = box.Face().Sprite(Ticked), on = Ticked, off = Unticked, IsOn = true }),
        }).nameText.Align = Align.Left;
    }
}
