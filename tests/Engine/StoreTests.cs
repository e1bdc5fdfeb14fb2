using System.Diagnostics;

namespace Zorvane.Tests;

public sealed class StoreTests : Sandbox
{
    [Fact]
    public void KeysAreTypedAndCaseSensitiveAndReachTheFileWithinASecond()
    {
        Store.SetFloat("Sound", 1);
        Store.SetInt("level", 4);
        Pass(1);
        Assert.True(SpinWait.SpinUntil(() => Store.Files.Read(Launch.StoreFile) is not null, TimeSpan.FromSeconds(30)));

        var read = new KeyValueStore(Store.Files, Launch.StoreFile);
        Assert.Equal((1f, 7, 4, 0), (read.GetFloat("Sound"), read.GetInt("Sound", 7), read.GetInt("level"), read.GetInt("Level")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"level\": {\"int\": 9")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        Store.SetInt("level", 4);
        Launch.Store.Flush();
        Store.Files.Write(Launch.StoreFile, damage);

        Assert.Equal(4, new KeyValueStore(Store.Files, Launch.StoreFile).GetInt("level"));
        Assert.Equal(damage, Store.Files.Read(Launch.StoreFile + ".damaged"));
    }

    [Fact]
    public void AProcessKilledWhileSavingNeverLosesTheStore()
    {
        var folder = Directory.CreateTempSubdirectory("zorvane").FullName;
        var (random, last) = (new Random(1), 0);
        int Stored() => new KeyValueStore(new FolderFiles(folder), Launch.StoreFile).GetInt("count");
        for (var kill = 0; kill < 6; kill++)
        {
            var script = Path.Combine(folder, "script.txt");
            File.WriteAllLines(script, Enumerable.Range(last + 1, 200_000).Select(count => $"set count {count}\nwait 0.5"));
            using var saver = Process.Start("dotnet", [typeof(Player).Assembly.Location, "run", script, "--data", folder]);
            Assert.True(SpinWait.SpinUntil(() => Stored() > last, TimeSpan.FromMinutes(1)));
            Thread.Sleep(random.Next(60));
            saver.Kill();
            saver.WaitForExit();

            Assert.True(Stored() > last);
            Assert.Empty(Directory.GetFiles(folder, "*.damaged"));
            last = Stored();
        }
        Directory.Delete(folder, recursive: true);
    }
}
