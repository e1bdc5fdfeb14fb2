/*
 * Follows the privacy notice, the consent form and the age gate by pressing their buttons and
 * reading what is on screen. The notice opens above whatever called it and must give that back
 * when closed. On a fresh launch the consent form lies over the age gate, and both need an answer
 * before the hub is reached.
 */
namespace Zorvane.Tests.Shell;

public sealed class PrivacyTests
{
    private const string ComesBack = "This comes back until you choose an answer.";

    /// <summary>The buttons to press, one name a step, from the hub or from a game's first level.</summary>
    [Theory]
    [InlineData("hub", "Settings|Privacy policy")]
    [InlineData("fill-the-glass", "Settings|Privacy|Read more")]
    [InlineData("emoji-mix", "Settings|Privacy policy")]
    [InlineData("draw-and-smash", "Settings|Privacy policy")]
    public void EveryPrivacyButtonOpensTheShippedNoticeAndItsOkLeavesWhatWasBelow(string place, string steps)
    {
        using var player = place == "hub" ? new Player() : Player.Playing(place);
        if (place == "hub")
            player.ReachHub();
        var names = steps.Split('|');
        Array.ForEach(names, player.Click);
        Assert.True(PrivacyNotice.IsOpen && player.Sees(PrivacyNotice.Text));

        player.Click("OK");
        Assert.False(PrivacyNotice.IsOpen);
        // The last button pressed must be visible again, which shows that the panel under the
        // notice was kept.
        Assert.True(player.Sees(names[^1]));
        Assert.Empty(player.OpenedLinks);
    }

    [Fact]
    public void TheConsentFormOpensTheNoticeAboveItselfAndItsCloseSendsItAwayUntilItComesBackSayingSo()
    {
        using var player = new Player();
        player.Click("Privacy policy");
        Assert.True(PrivacyNotice.IsOpen);
        player.Click("OK");
        Assert.True(player.Sees("Accept all") && !player.Sees(ComesBack));

        player.Click("Close");
        player.WaitUntil(() => !player.Sees("Accept all"), 1);
        player.WaitUntil(() => player.Sees(ComesBack), 2);
        // One call for the first showing and one for the return; opening the notice above the form
        // adds none.
        Assert.Equal(2, player.Record.Of(Receivers.Consent, "show_form").Count());
        player.Click("Refuse");
        player.ReachHub();
        Assert.False(player.Sees("Accept all"));
    }

    /// <summary>The form closed without an answer is seen to go; a tap meanwhile, on the age gate's button, is the form's.</summary>
    [Fact]
    public void ATapWhileTheConsentFormGoesLeavesTheAgeGateUnanswered()
    {
        using var player = new Player();
        player.Click("Close");
        Assert.True(player.Sees("Accept all"));
        // Aims at the age gate's button through the form, which is still on screen. The stored 0
        // and the unchanged scene below show that the tap never got there.
        player.Tap(Sight.ButtonsNamed("Accept").Single().Node);

        player.WaitUntil(() => player.Sees(ComesBack), 2);
        Assert.Equal((SplashScene.Name, 0), (Scenes.Active.Name, Store.GetInt("AgePanelPuzzle")));
        player.Click("Refuse");
        player.Click("Accept");
        player.ReachHub();
        Assert.Equal((HubScene.Name, 1), (Scenes.Active.Name, Store.GetInt("AgePanelPuzzle")));
    }
}
