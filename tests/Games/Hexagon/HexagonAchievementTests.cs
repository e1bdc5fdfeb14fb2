/*
 * Follows achievement records from their JSON source through counting, saving, reloading and
 * claiming. Open loads the definitions and then calls UpdateData, which brings in progress kept in
 * the store, so calling it again acts as a restart. WinBook supplies the three overrides that the
 * base class needs and adds up the rewards granted.
 */
using Zorvane.Games.Hexagon;

namespace Zorvane.Tests;

public sealed class HexagonAchievementTests : Sandbox
{
    private const string Source = """
        [{"id": "five", "description": "Win \"five\"\n", "icon": "cup", "type": "win_1", "totalStep": 5, "currentStep": "4",
          "reward_type": "hint", "reward_number": "3", "isUnlocked": false},
         {"id": "one", "type": "win_2", "reward_number": "many", "isRewardReceived": "yes"}, {"id": "third"}, {"id": "fourth"}]
        """;

    [Fact]
    public void CountSaveReloadAndClaim()
    {
        var book = Open();
        book.onAchievementComplete += Note("complete");
        book.onRewardReceived += Note("received");
        // The type becomes "win_1", which only "five" has. Its step goes from 4 by 3 to 7 and is
        // held at the total of 5, which unlocks it.
        book.Check("win", 3, 1);
        book.Increasement("unknown", 1);
        Assert.Equal(
            """{"id":"five", "description":"Win \"five\"\n", "icon":"cup", "isUnlocked":"true", "type":"win_1","""
            + """ "currentStep":"5", "totalStep":"5", """
            + "\"reward_type\":\"hint\", \"reward_number\":\"3\", \"isRewardReceived\":\"false\"}", Store.GetString("achievement_five"));
        // A missing total counts as 1, the unreadable number "many" as 0, and "yes" as received.
        Assert.True(book.GetAchievement("one") is { currentStep: 0, totalStep: 1, reward: { number: 0, received: true } });

        // Taking 10 from 5 stops at 0, and the record stays unlocked.
        book.Increasement("five", -10);
        book.ReceiveReward("five");
        Assert.Equal(["complete", "received"], Diary);
        Assert.Equal(3, book.Granted);
        // A newly opened book does not yet know of the claim; it is stored only by the
        // SaveAchievement call below.
        Assert.True(Open().GetAchievement("five") is { currentStep: 0, isUnlocked: true, reward.received: false });

        book.SaveAchievement("five");
        book = Open();
        book.maxShown = 1;
        // "five" and "one" are already received, so the single place goes to "third".
        Assert.Equal("third", Assert.Single(book.GetAchievementsToShow()).id);
    }

    [Theory]
    [InlineData("{\"id\": ")]
    [InlineData("[{}, 3]")]
    [InlineData("null")]
    public void MalformedTextChangesNothing(string text)
    {
        Store.SetString("achievement_five", text);
        var book = Open();
        Assert.Throws<FormatException>(() => book.Load(text));
        // Broken stored text is ignored and a failed Load keeps the four records, with "five"
        // still at the 4 of its source.
        Assert.Equal((4, 4), (book.achievements.Count, book.GetAchievement("five")!.currentStep));
    }

    private static WinBook Open()
    {
        var book = new WinBook();
        book.Load(Source);
        book.UpdateData();
        return book;
    }

    private sealed class WinBook : Achievements
    {
        public int Granted { get; private set; }

        protected override void Reward(Achievement record) => Granted += record.reward.number;

        protected override string BuildType(string type, object? additionalParam) => $"{type}_{additionalParam}";

        protected override List<Achievement> GetMatchAchievement(string? strType) => achievements.FindAll(record => record.type == strType);
    }
}
