/*
 * Checks what surrounds play: scores, friends' levels and pictures, invitations, promotions and
 * the back key. One player on the friends scene is made for each test and disposed of afterwards.
 * Downloads and installed apps are set through Outside.Current, so no real network or device is
 * involved. Several tests build FriendsScene again with their own friends or wallet callback,
 * because what the scene is given decides what it may send or pay.
 */
using Zorvane.Games.Hexagon;

namespace Zorvane.Tests;

public sealed class HexagonSocialTests : IDisposable
{
    private const string Address = "https://example.com/picture";

    private const string Feed = $$"""
        {"promotes": [
          {"type": 0, "package": "kites", "featureUrl": "{{Address}}", "featureWidth": 320, "featureHeight": 180,
           "message": "Fly a kite for 100 coins", "rewardType": 2, "rewardValue": 100},
          {"type": 1, "package": "kites", "featureUrl": "{{Address}}", "rewardType": 2, "rewardValue": 100}]}
        """;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the player is running when the
    /// picture is drawn and put among the downloads.
    /// </summary>
    private readonly Player player = PlayerChecks.Staging(FriendsScene.Build);

    public HexagonSocialTests() =>
        Outside.Current.Settings.Downloads[Address] = player.Launch.Renderer.Rasterise(new HexagonGame().Card, 128).Encode().ToArray();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The last sprite under a photo is the one on top, be it placeholder or picture.
    /// </summary>
    private static Picture Shown(Photo photo) => photo.Node.GetAll<Sprite>().Last().Picture!;

    [Fact]
    public void ScoresGrowWithoutGapsAndLevelsAdvanceOnceADay()
    {
        FaceController.SetMyScores("10|20");
        // Ignored, because levels 3 and 4 have no score yet. The next call adds level 3 right
        // after the second entry, and the one after that replaces the first.
        FaceController.SetMyScore(5, 90);
        FaceController.SetMyScore(3, 120);
        FaceController.SetMyScore(1, 11);
        Assert.Equal(("11|20|120", 20, 0), (FaceController.GetMyScores(), FaceController.GetMyScore(2), FaceController.GetMyScore(4)));
        FaceController.SetMyScores("10|x");
        // A list with an unreadable entry is left alone, and its scores read as 0.
        FaceController.SetMyScore(1, 5);
        Assert.Equal(("10|x", 0), (FaceController.GetMyScores(), FaceController.GetMyScore(1)));

        FaceController.SetFriendLevels("3|6|5|9");
        // Indexes, not levels: friends 1 and 3 stand on 6 and 9, beyond level 5.
        Assert.Equal([1, 3], FaceController.GetFriendIndexesPassed(5));
        // Thirty friends on each level make it nearly certain that each possible step turns up.
        // The second call on the same day changes nothing: 1 becomes at most 3, and 49 stops at
        // 50.
        FaceController.SetFriendLevels(string.Concat(Enumerable.Repeat("1|49|", 30)));
        2.Times(FaceController.ChangeFriendLevels);
        Assert.Equal([1, 2, 3, 49, 50], FaceController.ReadFriendLevels().Distinct().Order());
    }

    [Fact]
    public void FriendsStandOnTheirLevelsAndABrokenPictureIsAskedForOnce()
    {
        const string Broken = "https://example.com/broken";
        Outside.Current.Settings.Downloads[Broken] = [1, 2, 3];
        // Marks today's advance as done, so the friends stay on the levels given here.
        Store.SetInt("facebook_daychange_level", Time.Date.DayOfYear);
        FaceController.SetFriendLevels("3|3|7|0|51");
        FaceController.SetFriendAvatarUrls($"{Address}|{Broken}|{Address}");
        player.OpenScene(FriendsScene.Name);
        player.Wait(3);

        var (avatars, levels) = (Scenes.FindAll<FriendAvatar>().ToList(), Scenes.Find("Levels")!.Children);
        // Two friends on level 3 move 0.05 to either side of it, while the one on 7 stands in the
        // middle.
        Assert.Equal([-0.05, 0.05, 0],
            avatars.Zip([3, 3, 7], (avatar, level) => Math.Round(avatar.Node.Position.X - levels[level - 1].Position.X, 3)));
        var placeholder = Shown(avatars[1]);
        // Another failed answer must not lead to a second request or replace the placeholder.
        avatars[1].MyPictureCallback(null);
        player.Wait(1);
        Assert.Single(player.Record.Of(Receivers.Downloads), call => Broken.Equals(call["address"]));
        Assert.Equal([true, false, true], CGameState.friendAvatars[..3].Select(picture => picture is not null));
        Assert.Equal((3, placeholder), (avatars.Count, Shown(avatars[1])));
    }

    [Fact]
    public void AnInvitationNeedsFortyFriends()
    {
        string? sent = null;
        List<InvitableFriend> friends = [.. Enumerable.Range(0, 41).Select(i => new InvitableFriend($"{i}", $"Friend {i}", Address))];
        Scenes.Stage.Load(new SceneDefinition("Inviting", scene => FriendsScene.Build(scene, friends, ids => sent = ids)));
        player.Wait(0.2f);
        player.Click("Invite");
        player.Wait(1);
        var rows = Scenes.FindAll<RowInviteFriends>().ToList();
        Assert.All(rows, row => Assert.NotNull(row.photo.sprite));
        // The boxes start ticked, so two taps leave 39 of 41 and nothing is sent. Ticking the
        // second again makes forty, with friend 0 left out.
        player.Tap(rows[0].toggleCheck.Node);
        player.Tap(rows[1].toggleCheck.Node);
        player.Click("Send");
        player.Wait(0.5f);
        Assert.Null(sent);
        player.Tap(rows[1].toggleCheck.Node);
        player.Click("Send");
        player.Wait(0.5f);
        Assert.Equal((string.Join(',', Enumerable.Range(1, 40)), false), (sent, DialogController.instance!.IsDialogShowing()));
    }

    [Fact]
    public void APromotionIsOfferedUntilItIsInstalledAndPaidOnce()
    {
        var controller = PromoteController.instance!;
        controller.ApplyPromotion(Feed);
        // Not on offer straight after the feed is applied; a second later the quit dialog has its
        // Install button.
        Assert.Null(controller.GetPromote(PromoteType.QuitGame));
        // None of these damaged feeds may replace the stored one.
        Array.ForEach(["{", "{}", """{"promotes": [null]}""", """{"promotes": [{"package": null}]}"""], controller.ApplyPromotion);
        Assert.Equal(Feed, Store.GetString("promotes"));
        player.Wait(1);
        player.Click("Quit");
        player.Wait(1);
        player.Click("Install");
        Assert.EndsWith("kites", Assert.Single(player.OpenedLinks).ToString());
        player.Click("No");

        // The scene that ships has no wallet: "coins" is another game's balance too, so the reward waits.
        Outside.Current.Settings.InstalledApps.Add("kites");
        // Coming back from a pause is when installed apps are looked for and rewards paid.
        player.Launch.SetPaused(true);
        player.Launch.SetPaused(false);
        Assert.Equal((false, false), (Store.Has(CurrencyController.CURRENCY), PromoteController.IsRewarded("kites")));

        // The balance starts at 1000 and the reward is 100. The second visit must leave it at
        // 1100.
        for (var visit = 0; visit < 2; visit++)
        {
            Scenes.Stage.Load(new SceneDefinition("Paying",
                scene => FriendsScene.Build(scene, [], null, CurrencyController.CreditBalance)));
            player.Wait(1);
            player.Launch.SetPaused(true);
            player.Launch.SetPaused(false);
            Assert.Equal((1100, true), (CurrencyController.GetBalance(), PromoteController.IsRewarded("kites")));
        }
        player.OpenScene(FriendsScene.Name);
        player.Wait(1);
        // With the app installed the quit dialog must still open.
        QuitGame.ShowConfirmDialog();
        Assert.Equal((1100, true), (CurrencyController.GetBalance(), DialogController.instance!.IsDialogShowing(DialogType.QuitGame)));
    }

    [Fact]
    public void ASceneKeyWaitsForTheDialog()
    {
        // The same key closes a dialog and changes the scene, which is the conflict under test.
        Scenes.Active.Add(new GotoScene(MakeLevelScene.Name) { useKeyCode = true, keyCode = Dialog.BackKey });
        player.Click("Invite");
        // The array is filled before the first press, so it holds the starting scene's name. The
        // first press closes the dialog and the second leaves the scene.
        foreach (var expected in new[] { Scenes.Active.Name, MakeLevelScene.Name })
        {
            player.Wait(0.5f);
            player.PressKey(Dialog.BackKey);
            player.Wait(0.1f);
            Assert.Equal(expected, Scenes.Active.Name);
        }
    }
}
