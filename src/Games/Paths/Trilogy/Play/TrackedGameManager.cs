namespace Zorvane.Games.Paths.Trilogy;

/// <summary>A game whose progress is a <see cref="LevelTrack"/>. It is stored by Next, not by the win.</summary>
internal abstract class TrackedGameManager(string label, LevelTrack track) : TrilogyGameManager(label)
{
    public required TrilogyAudio audioManager { get; init; }
    public LevelTrack Track => track;

    public void SaveLevelCompleted() => track.Advance();

    public void NextLevel()
    {
        SaveLevelCompleted();
        Statics.isReplay = false;
        Scenes.Reload();
    }

    public override void NextSceneLevel()
    {
        track.SetStored(track.Stored() + 1);
        base.NextSceneLevel();
    }

    public void PlayContfetti()
    {
        Effects.Confetti();
        audioManager.PlayOnce(Sfx.PartyPopper);
    }

    /// <summary>Reports the outcome and shows its panel.</summary>
    protected void Conclude(LevelStatus outcome)
    {
        Report(outcome);
        Hud.ShowResult(outcome);
        audioManager.PlayInPlaceOfMusic(outcome == LevelStatus.Win ? Sfx.Win : Sfx.Lose);
        ShowBigBanner();
        CallInterstitial();
    }
}
