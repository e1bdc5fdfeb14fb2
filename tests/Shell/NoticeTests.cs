/*
 * Checks what the player is told, and what survives, when progress cannot be written or read or a
 * level cannot be built. The tests use file stores that can fill up, forbid writing or refuse a
 * read, and hand the same store to one Player after another, so that each stands for a launch of
 * the same installation. Disposing a Player ends its launch and stores what is pending, so the
 * order of disposal and of lifting a fault matters. A launch that ends with a change lost throws a
 * PlayException from Dispose.
 */
using Zorvane.Games.DrawPhysics.SaveTheBall;
using Zorvane.Games.Hexagon;

namespace Zorvane.Tests.Shell;

public sealed class NoticeTests
{
    [Fact]
    public void AWinOnAFullDiskIsToldOfOnTheHubHoldsTheFirstQuitAndIsStoredOnceThereIsRoom()
    {
        using var disk = new SmallDisk();
        var options = new PlayerOptions { Files = disk.Files };
        using (var player = Player.Playing("save-the-ball", 3, options))
        {
            // Filled only after the launch has started, so the win is the first progress that
            // finds no room.
            disk.Fill();
            player.Solve();
            player.Click("Next");
            player.GoHome();
            player.Wait(1);
            Assert.True(player.Sees("Your progress could not be saved: the disk may be full. It is tried again until it works."));
            Assert.True(player.Sees(disk.Files.Location));
            player.Click("OK");
            player.Wait(1);
            Assert.False(player.Sees(HubNotice.Title));

            // The player's first quit waits, and says why; the next one ends the launch all the same.
            player.Open("save-the-ball");
            // The first request is turned into a return to the hub with a warning, and
            // QuitRequested stays false. Only the second, made after that warning, goes through.
            Launch.Quit();
            player.Wait(1);
            Assert.Equal((HubScene.Name, false), (Scenes.Active.Name, player.Launch.QuitRequested));
            Assert.True(player.Sees("Your latest progress could not be saved: the disk may be full. "
                + "Free some space, and it is saved within half a minute. Quit again to leave without it."));
            Launch.Quit();
            Assert.True(player.Launch.QuitRequested);
            // No time passes after this, so the waiting progress is written as the player is
            // disposed at the end of the block. Without room it would still be unsaved there.
            disk.Free();
        }

        using var later = new Player(options);
        later.Open("save-the-ball");
        Assert.True(later.Sees("Level 4"));
        // The stored level counts from 0: 3 here is the Level 4 seen on screen.
        Assert.Contains("\"currentLevelNewMode\": 3", disk.Files.ReadText(SaveSystem.path));
    }

    [Fact]
    public void AWriteThatTheSystemForbidsIsNamedOnTheHubAsSuchAndNotAsAFullDisk()
    {
        var disk = new FaultyFiles(new MemoryFiles());
        using var player = new Player(new() { Files = disk });
        player.ReachHub();
        disk.Forbids = true;
        Store.SetInt("Level", 7);
        // Forces the failing write now; the hub then has the failure to report when it is opened
        // again.
        player.Launch.Saves.Flush();
        player.OpenScene(HubScene.Name);
        player.Wait(1);

        Assert.True(player.Sees("Your progress could not be saved: the system does not let settings.json be written in your "
            + "data folder. It is tried again until it works."));
        Assert.False(player.Sees("Your progress could not be saved: the disk may be full. It is tried again until it works."));
        // Lifted before the player is disposed at the end of the method, so that the pending Level
        // can still be stored and the play does not end with a loss.
        disk.Forbids = false;
    }

    [Fact]
    public void DamagedProgressIsToldOfOnceAndTheCopyBeforeItIsUsed()
    {
        var files = new MemoryFiles();
        using (var player = new Player(new() { Files = files }))
        {
            player.ReachHub();
            Store.SetInt("Level", 7);
            // Writes 7 as a store of its own. The 8 set next is written when the block ends, which
            // moves the 7 into the copy kept before it.
            player.Launch.Saves.Flush();
            Store.SetInt("Level", 8);
        }
        // The text is well-formed JSON but for the byte 0xFF, which no UTF-8 text can hold. Its
        // Level of 9 can be read, so the 7 expected below shows that a damaged file is dropped
        // whole and not used in part.
        files.Write(Launch.StoreFile, [.. "{ \"Level\": { \"int\": 9 }, \"x"u8, 0xFF, .. "\": { \"int\": 1 } }"u8]);

        using (var player = new Player(new() { Files = files }))
        {
            player.ReachHub();
            Assert.True(player.Sees(HubNotice.Title));
            Assert.True(player.Sees("Some saved progress was damaged, so the copy saved just before it is used. "
                + "The damaged files are kept in your data folder."));
            Assert.Equal(7, Store.GetInt("Level"));
            player.Click("OK");
            player.OpenScene(HubScene.Name);
            Assert.False(player.Sees(HubNotice.Title));
        }

        // A further launch on the same files stays silent: the damage is told of once in all, not
        // once a launch.
        using var third = new Player(new() { Files = files });
        third.ReachHub();
        Assert.False(third.Sees(HubNotice.Title));
        Assert.NotNull(files.Read(Launch.StoreFile + ".damaged"));
    }

    [Fact]
    public void AStoreThatTheSystemRefusesIsNamedOnTheHubAndLeftAsItIs()
    {
        var files = new MemoryFiles();
        using (var player = new Player(new() { Files = files }))
        {
            player.ReachHub();
            Store.SetInt("Level", 7);
        }
        var stored = files.Read(Launch.StoreFile);
        var disk = new FaultyFiles(files) { Refused = { [Launch.StoreFile] = new UnauthorizedAccessException("Permission denied") } };

        // Not declared with using, because its Dispose is expected to throw and is called inside
        // the assertion.
        var refused = new Player(new() { Files = disk });
        refused.ReachHub();
        Assert.True(refused.Sees(
            "settings.json cannot be read (Permission denied), so this time nothing of it is saved. "
            + "It is left as it is: once it can be read, start the game again."));
        Store.SetInt("Level", 8);
        // Unlike with a full disk, the first request goes through: this launch saves nothing to
        // the store anyway, so waiting would not help.
        Launch.Quit();
        Assert.True(refused.Launch.QuitRequested);

        // The change of this launch is lost, and a play that loses one has failed.
        Assert.Contains("settings.json cannot be read", Assert.Throws<PlayException>(refused.Dispose).Message, StringComparison.Ordinal);
        Assert.Equal(stored, files.Read(Launch.StoreFile));

        using var mended = new Player(new() { Files = files });
        mended.ReachHub();
        Assert.Equal(7, Store.GetInt("Level"));
    }

    [Fact]
    public void TwoRefusedFilesAreNamedTogether()
    {
        var files = new MemoryFiles();
        var refusal = new UnauthorizedAccessException("Permission denied");
        var disk = new FaultyFiles(files) { Refused = { [Launch.StoreFile] = refusal, [Launch.StoreFile + ".bak"] = refusal } };
        var player = new Player(new() { Files = disk });
        player.ReachHub();
        Assert.True(player.Sees(
            "settings.json and settings.json.bak cannot be read (Permission denied), so this time nothing of them is saved. "
            + "They are left as they are: once they can be read, start the game again."));
        // Disposed by hand, since this launch too ends with an exception; a using declaration
        // would let it fail the test.
        Assert.Throws<PlayException>(player.Dispose);
    }

    [Fact]
    public void AGameWhoseLevelCannotBeBuiltReturnsThePlayerToTheHubAndMovesOnItsStoredLevel()
    {
        var faults = new List<Exception>();
        using var player = new Player(new() { OnFault = faults.Add });
        player.ReachHub();
        Store.SetInt("Level", 3);
        // The x stands where a number is parsed, which gives the FormatException checked below.
        var malformed = new GameLevel("4,4|x,1", "");
        // Loaded under the real scene's name and group, so the failure is handled as one of that
        // game.
        Scenes.Stage.Load(new SceneDefinition(HexagonScene.Name, scene => HexagonScene.Build(scene, malformed)) { Group = "hexagon" });
        player.Wait(1);

        Assert.Equal(HubScene.Name, Scenes.Active.Name);
        Assert.True(player.Sees("Sorry"));
        Assert.True(player.Sees("Hexagon Fit could not be opened, so you are back in the hub."));
        Assert.IsType<FormatException>(Assert.Single(faults));
        // Moving on from 3 to 4 matters: with the level left as it was, each later opening would
        // fail in the same way.
        Assert.Equal(4, Store.GetInt("Level"));
        player.Click("OK");
        player.Open("hexagon");
        Assert.True(player.Sees("Level 4"));
    }
}
