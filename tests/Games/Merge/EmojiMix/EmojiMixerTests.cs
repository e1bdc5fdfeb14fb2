/*
 * Tests the mixer scene, where a body and a face are picked on two wheels and merged, along with
 * its tutorial, its favourites and the pictures it produces. InMixer reaches the scene by the Back
 * button and decides first whether the tutorial counts as done. Favourites are read from the store
 * when the scene opens, so tests reopen it or relaunch before looking at Shown.
 */
using Zorvane.Games.Merge.EmojiMix;
using static Zorvane.Tests.EmojiChainTests;

namespace Zorvane.Tests;

public sealed class EmojiMixerTests
{
    private static Tamberly Mixer => Scenes.Find<Tamberly>()!;

    /// <summary>
    /// Runs at two frame rates, as the tutorial and the departure must take the same time at 60 and
    /// 120 frames a second.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 120)]
    [InlineData(3, 60)]
    public void AFirstVisitThroughTheTutorialPaysAndLeavesForTheMatchScene(int seed, int fps)
    {
        using var player = Player.Playing(Id, 1, new PlayerOptions { Seed = seed, Fps = fps });
        player.Click("Back");
        Moves.FollowMixerTutorial(player);
        // The scene must still be there after 4.9 seconds and be gone by 5.4.
        player.Wait(4.9f);
        Assert.Equal(MixerScene.Name, Scenes.Active.Name);
        player.Wait(0.5f);
        Assert.Equal((MatchScene.Name, true, 10, 1), (Scenes.Active.Name, MixerTutorial.IsDone, Progress.Coins, Progress.ChainLevel));
    }

    [Fact]
    public void AMergeThatSkipsTheTutorialPaysNothing()
    {
        using var player = InMixer(tutorialDone: false);
        // The merge button is pressed without following the tutorial's steps, so the tutorial
        // stays undone and its reward unpaid.
        player.Click("Mix them!");
        Moves.Reach<MiniGameMatch>(player);
        Assert.Equal((false, 0), (MixerTutorial.IsDone, Progress.Coins));
    }

    [Fact]
    public void ASearchedPairIsAmongTheFavouritesAfterARelaunchAsOftenAsItWasSaved()
    {
        using var player = InMixer();
        for (var visit = 0; visit < 2; visit++)
        {
            // The first click on Favourite comes before anything is mixed and must save nothing;
            // the one after the merge does. Two visits therefore leave two entries, and equal
            // pairs are kept side by side.
            foreach (var button in new[] { "Favourite", "Search body", "body 3", "Search face", "face 5", "Mix them!" })
                player.Click(button);
            player.WaitUntil(() => Mixer.Stage.Successpanel.Active);
            player.Click("Favourite");
            player.Relaunch();
            player.OpenScene(MixerScene.Name);
            player.Wait(3);
        }
        Assert.Equal([(3, 5), (3, 5)], Scenes.Find<Favourites>()!.Shown);
    }

    [Fact]
    public void DamagedFavouritesAreLeftOut()
    {
        using var player = InMixer();
        Scenes.Find<Favourites>()!.Save(2, 24);
        // Numbers run from 1 to 24, so this entry is out of range and must be dropped on loading.
        Scenes.Find<Favourites>()!.Save(2, 25);
        // Claims far more entries than were saved; loading has to cope without running through
        // them.
        Store.SetInt("totalEmojiSaved", int.MaxValue);
        player.OpenScene(MixerScene.Name);
        Assert.Equal([(2, 24)], Scenes.Find<Favourites>()!.Shown);
    }

    [Fact]
    public void SpinningShowsTheWholePoolUntilASearchIsAbandoned()
    {
        using var player = InMixer();
        var wheel = Mixer.scrolls[0];
        // Spins the body wheel and gathers the numbers it shows into a set, which drops repeats.
        // After each spin the chosen panel must sit exactly at the centre and no number may appear
        // twice on the wheel.
        HashSet<int> Spin(int times) => [.. Enumerable.Range(0, times).SelectMany(_ =>
        {
            player.Click("Spin body");
            player.WaitUntil(() => !wheel.IsMoving, 2.2f);
            Assert.Equal(0, wheel.Selected.Node.LocalPosition.Y);
            Assert.Distinct(wheel.Panels.Select(item => item.Number));
            return wheel.Panels.Select(item => item.Number);
        })];

        // Thirty spins have to bring up the whole pool of 24.
        Assert.Equal(24, Spin(30).Count);
        player.Click("Search body");
        player.Click("Close");
        // Closing the search without a choice leaves the wheel with the same six numbers, however
        // often it spins.
        Assert.Equal(6, Spin(5).Count);
    }

    [Fact]
    public void EveryMixLooksDifferent()
    {
        using var player = new Player();
        // Cells count from 0 and the mixes from 1, hence the added ones. The pixels become Base64
        // text because arrays would be compared by reference, which would make them all distinct.
        var looks = Cell.All(24, 24)
            .Select(mix => player.Launch.Renderer.Rasterise(Mixes.Result(mix.X + 1, mix.Y + 1), 48).PeekPixels().GetPixelSpan().ToArray());
        Assert.Equal(576, looks.Select(Convert.ToBase64String).Distinct().Count());
    }

    private static Player InMixer(bool tutorialDone = true)
    {
        var player = Player.Playing(Id);
        // Must be stored before Back opens the mixer, where the tutorial is decided.
        Store.SetInt(MixerTutorial.DoneKey, tutorialDone ? 1 : 0);
        player.Click("Back");
        player.Wait(3);
        return player;
    }
}
