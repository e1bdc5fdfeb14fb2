using System.Text.Json;

namespace Zorvane.Games.DrawPhysics.SaveTheBall;

/// <summary>The save file's record. Only <see cref="currentLevelNewMode"/>, counted from 0, is used; the rest is carried along.</summary>
internal sealed class SaveDataFields
{
    public int totalCash { get; set; }
    public int currentLevelOldMode { get; set; }
    public int currentLevelNewMode { get; set; }
}

/// <summary>Owns the save file from the first visit until the app ends. It never writes a file that it has not read.</summary>
internal sealed class SaveSystem : Component
{
    public const string path = "SaveData.json";

    /// <summary>Far beyond any play, and far enough below the largest integer to count on from.</summary>
    private const int HighestLevel = 999_999;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private bool hasRead;

    public static SaveSystem? Instance => Singleton.Of<SaveSystem>();

    public SaveDataFields DataFields { get; } = new();

    /// <summary>The file, kept in generations.</summary>
    public static SaveFile File => Store.Open(path, Reads);

    /// <summary>How many levels are played in order before they are drawn at random.</summary>
    public int totalLevelsNewMode { get; init; }

    /// <summary>What the file lacks, or all of it if no generation of it reads, stays as it is in the record.</summary>
    public void LoadJSON()
    {
        Log.Write("LOADING JSON......");
        Log.Write($"path : {path}");
        var read = Json.TryParse<Members>(File.Text);
        DataFields.totalCash = read?.totalCash ?? DataFields.totalCash;
        DataFields.currentLevelOldMode = read?.currentLevelOldMode ?? DataFields.currentLevelOldMode;
        DataFields.currentLevelNewMode = Math.Clamp(read?.currentLevelNewMode ?? DataFields.currentLevelNewMode, 0, HighestLevel);
        hasRead = true;
    }

    public void CreateJSON()
    {
        Log.Write("CREATING JSON......");
        Write();
        LoadJSON();
    }

    public void SaveJSON()
    {
        if (!hasRead)
            return;
        Log.Write("SAVING JSON......");
        Write();
    }

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this))
            return;
        Node.Persist();
        if (Store.GetInt("FIRST_PLAY") == 0)
            Store.SetInt("FIRST_PLAY", 1);
    }

    protected override void OnStart()
    {
        (File.Text is null ? CreateJSON : (Action)LoadJSON)();
        Store.SetInt("ComingFromGameplay", 0);
    }

    protected override void OnAppPause(bool paused) => SaveJSON();

    protected override void OnAppQuit() => SaveJSON();

    /// <summary>A write that fails is the store's to try again, and to tell the player of.</summary>
    private void Write() => File.Save(JsonSerializer.Serialize(DataFields, Indented));

    /// <summary>Whether a text is the record, with whole numbers for the members that it has: anything else is a damaged file.</summary>
    public static bool Reads(string text) => Json.TryParse<Members>(text) is not null;

    private sealed record Members(int? totalCash, int? currentLevelOldMode, int? currentLevelNewMode);
}
