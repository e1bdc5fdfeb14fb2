/*
 * Holds the achievements of a game, counts progress towards them and keeps that progress in the
 * store. Load fills the book from JSON, and UpdateData then lays the stored progress over it, so
 * it has to come after Load. Check turns an event into a type text through BuildType, finds the
 * records through GetMatchAchievement, and passes them to Increasement, which also saves. In this
 * class those hooks return null and Reward does nothing, so Check has an effect only where a
 * derived class overrides GetMatchAchievement.
 */
using System.Text.Json;

namespace Zorvane.Games.Hexagon;

/// <summary>A book of achievements. A game derives from it to say which events count and what a reward grants.</summary>
internal class Achievements
{
    public event Action? onAchievementComplete;
    public event Action? onRewardReceived;

    public List<Achievement> achievements { get; private set; } = [];
    public int maxShown { get; set; } = int.MaxValue;

    public static Achievement ParseAchievement(string json) => AchievementJson.Parse(json, ParseAchievement);

    public static Achievement ParseAchievement(JsonElement node) => AchievementJson.Read(node);

    /// <summary>A damaged record counts as absent.</summary>
    public static Achievement? GetAchievementFromPref(string id)
    {
        try
        {
            // An empty text means that nothing is stored under the key, and gives null without a
            // warning.
            return Store.GetString(Key(id)) is not "" and var text ? ParseAchievement(text) : null;
        }
        catch (FormatException error)
        {
            Log.Warn($"\"{Key(id)}\" is ignored. {error.Message}");
            return null;
        }
    }

    public static void SaveAchievement(Achievement record)
    {
        Store.SetString(Key(record.id), AchievementJson.Write(record));
        Prefs.Save();
    }

    /// <summary>A malformed text throws, and leaves the book as it was.</summary>
    public virtual void Load(string json) =>
        achievements = AchievementJson.Parse(json, book => book.EnumerateArray().Select(ParseAchievement).ToList());

    public void LoadFile(string filePath) =>
        Load(CUtils.ReadFileContent(filePath) ?? throw new FileNotFoundException($"There is no book \"{filePath}\"."));

    public Achievement? GetAchievement(string id) => GetAchievement(id, out _);

    public Achievement? GetAchievement(string id, out int index)
    {
        // An unknown id gives index -1, for which ElementAtOrDefault returns null. If two records
        // share an id, the first one is found.
        index = achievements.FindIndex(record => record.id == id);
        return achievements.ElementAtOrDefault(index);
    }

    /// <summary>
    /// Received rewards are dropped before the limit applies, so they take up none of the maxShown
    /// places. The order of the book is kept.
    /// </summary>
    public List<Achievement> GetAchievementsToShow() => [.. achievements.Where(record => !record.reward.received).Take(maxShown)];

    /// <summary>Takes the progress from the store; texts, totals and rewards stay those of the book.</summary>
    public void UpdateData()
    {
        foreach (var record in achievements)
        {
            // A record with nothing stored, or with a damaged text, keeps the values it was loaded
            // with.
            if (GetAchievementFromPref(record.id) is { } stored)
                (record.isUnlocked, record.reward.received, record.currentStep) = (stored.isUnlocked, stored.reward.received,
                    stored.currentStep);
        }
    }

    public void Increasement(string id, int step)
    {
        if (GetAchievement(id) is not { } record)
            return;
        // The sum is made as a long, so a large step cannot overflow, and is then held between 0
        // and totalStep: with a total of 10, 8 + 5 gives 10 and 3 - 5 gives 0.
        record.currentStep = (int)Math.Max(0, Math.Min((long)record.currentStep + step, record.totalStep));
        if (record.currentStep == record.totalStep)
        {
            // Nothing here clears the flag again, so a later negative step lowers the count but
            // leaves the record unlocked.
            record.isUnlocked = true;
            onAchievementComplete?.Invoke();
        }
        SaveAchievement(record);
    }

    /// <summary>
    /// A null list from GetMatchAchievement counts as no match. The same step goes to each matching
    /// record, and each one is saved separately.
    /// </summary>
    public void Check(string type, int step, object? additionalParam = null) =>
        GetMatchAchievement(BuildType(type, additionalParam))?.ForEach(record => Increasement(record.id, step));

    /// <summary>Stores nothing: saving is up to the caller.</summary>
    public virtual void ReceiveReward(string id)
    {
        if (GetAchievement(id) is not { } record)
            return;
        // Set before the hook and the event, so that code run by either already sees the reward as
        // received.
        record.reward.received = true;
        Reward(record);
        onRewardReceived?.Invoke();
    }

    public void SaveAchievement(string id)
    {
        if (GetAchievement(id) is { } record)
            SaveAchievement(record);
    }

    public void SaveAllAchievements() => achievements.ForEach(SaveAchievement);

    protected virtual void Reward(Achievement record) { }

    protected virtual string? BuildType(string type, object? additionalParam) => null;

    protected virtual List<Achievement>? GetMatchAchievement(string? strType) => null;

    private static string Key(string id) => $"achievement_{id}";
}
