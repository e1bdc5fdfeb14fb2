namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>What the app's scenes share for one launch. None of it is saved.</summary>
internal sealed class GameManager
{
    public static GameManager Instance => Launch.State<GameManager>();

    /// <summary>Off, it silences the whole app.</summary>
    public bool MusicOn { get; set; } = true;

    /// <summary>The background sound.</summary>
    public bool SoundOn { get; set; }

    public bool ViberationOn { get; set; } = true;
    public int NoOfTotalMerges { get; set; }
    public int NoOfLayersPlaced { get; set; }
    public int NoOfLayersPlaced_2 { get; set; }
    public bool isPartOneDone { get; set; }
    public bool isSettingPanelOn { get; set; }
}
