/*
 * Answers the buttons for the next level, replay, home, settings and shop. Choices that must
 * survive a reload go into EmojiProgress or the store first, because the reloaded scene starts
 * from those.
 */
namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

internal sealed partial class GameManager
{
    public required Panel ScreenShop { get; init; }
    public required Panel settingPanel { get; init; }

    /// <summary>The player has left for the hub.</summary>
    public bool Checgen { get; private set; }

    public void CollectBtn()
    {
        // The stored mark makes the reward count once per level; the key counts from 1, so level 0
        // uses EmojiCurrent1.
        var firstClear = $"EmojiCurrent{CurrentLevel + 1}";
        if (Store.GetInt(firstClear) == 0)
        {
            Store.SetInt(firstClear, 1);
            Store.Add("MiniPuzzle3", 1);
        }
        skipLevelReward();
    }

    public void skipLevelReward()
    {
        (EmojiProgress.Level, EmojiProgress.isReplayLose) = (CurrentLevel + 1, false);
        Scenes.Reload();
    }

    public void ReplayBtn()
    {
        // Level is left as it is, so the same one is built again.
        EmojiProgress.isReplayLose = true;
        Scenes.Reload();
    }

    public void BackBtn()
    {
        (Checgen, EmojiProgress.isReplayLose) = (true, false);
        // Routines and the attack are ended before going home, so that neither carries on during
        // the exit.
        StopRoutines();
        EndAttack();
        GlobalLevels.Active = false;
        ScreenWin.Hide();
        LoadingOnHomeBtn.GoHome();
    }

    public void SettingBtn()
    {
        Log.Write("Setting");
        settingPanel.Show();
    }

    public void SettingBtnBack() => settingPanel.Hide();

    /// <summary>For a list of levels, which the screen does not have.</summary>
    public void ListedBtn()
    {
        Log.Write("Listed");
        Audio.SFXAudio(Effect.Click);
    }

    public void ShopMenu() => ScreenShop.Show();

    /// <summary>Reloads, so that every emoji is rebuilt with the chosen skin.</summary>
    public void shopBackBtn()
    {
        ScreenShop.Hide();
        Scenes.Reload();
    }
}
