/*
 * Builds the level-complete panel with its parts hidden, then plays its reveal when Show is called
 * with the new level. Show fills in the three level texts and starts Reveal, which opens the
 * panel, pops the stars and fills the bar. The end of the bar's tween hands over to
 * levelIndicator, which brings in the level name, the text and the button. IsReady follows that
 * last stage, not the bar.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>The level-complete screen: stars, then a bar that runs from the old level to the new one and unlocks it.</summary>
internal sealed class LevelSwitchScreen : Component
{
    private const float IndicatorY = -328;
    private const float ButtonsY = -560;

    private readonly ResultPanel panel;
    private readonly Node star_efx;
    private readonly Node levelIndicator_main;
    private readonly Sprite levelIndicator_slider;
    private readonly Label currentlvl_txt, NextUpdatedLevel_txt, nextlvl_txt;
    private readonly levelIndicator indicator;

    public LevelSwitchScreen(Node canvas)
    {
        panel = new ResultPanel(canvas, "Level complete", Palette.Violet, rows: 2);
        star_efx = panel.Header.Child("Stars", active: false);
        // The outer stars are lower, smaller and tilted: side -1 gives x -190, y -18, size 165 and
        // a turn of 14, while side 0 gives x 0, y 8, size 205 and no turn.
        foreach (var side in (int[])[-1, 0, 1])
            star_efx.Sprite(Emoji.Star, new(190 * side, side == 0 ? 8 : -18), side == 0 ? 205 : 165).Node.LocalRotation = -14 * side;

        levelIndicator_main = panel.Card.Child("Indicator", new(0, IndicatorY), active: false);
        levelIndicator_slider = levelIndicator_main.Bar(default, new(520, 36), Palette.Sun);
        currentlvl_txt = RingPanels.LevelBadge(levelIndicator_main, new(-285, 0), Palette.Orange);
        NextUpdatedLevel_txt = RingPanels.LevelBadge(levelIndicator_main, new(285, 0), Palette.Violet);

        var unlocked = panel.Card.Child("Unlocked", new(0, 750));
        unlocked.Sprite(Emoji.Unlocked, new(-280, 6), 120);
        nextlvl_txt = unlocked.Label("", new(60, 0), 112, Palette.Sun, new(520, 0));
        nextlvl_txt.Outline = Palette.Ink;

        var home = panel.AddHome(GameManager.HomeToMain);
        home.Node.LocalPosition = new(-272, ButtonsY);
        var nextButton = panel.AddMain("Next", Scenes.Reload);
        var next = nextButton.Node;
        next.LocalPosition = next.LocalPosition.WithY(ButtonsY);
        panel.MovesOnWithoutButtons(home, nextButton);
        // Comes last because it needs the three nodes built above, which it hides as soon as it is
        // attached.
        indicator = panel.Node.Add(new levelIndicator
        {
            LeveUnlock = unlocked,
            description_txt = panel.AddText("A fresh board is waiting", -428, 70, 46).Node,
            PlayBtn = next,
        });
    }

    /// <summary>The animation is over.</summary>
    public bool IsReady => indicator.IsOver;

    /// <summary>
    /// The level is the one just reached: Show(5) puts "04" on the left badge, "05" on the right
    /// and "LEVEL05" in the heading.
    /// </summary>
    public void Show(int level)
    {
        (currentlvl_txt.Text, NextUpdatedLevel_txt.Text, nextlvl_txt.Text) = ($"{level - 1:00}", $"{level:00}", $"LEVEL{level:00}");
        Run(Reveal());
    }

    private IEnumerable<Wait> Reveal()
    {
        yield return Wait.Seconds(0.2f);
        AdCaller._inst?.callInterLevels(LevelBar.Label);
        panel.Node.BringToFront();
        panel.Show();
        SoundController.Play(static sounds => sounds.CompleteSoudn);
        TakeAdjustProgresEvents.inst?.checkMiniLevels();
        BigBanner.instance?.bannerBigBannerShow();
        yield return Wait.Seconds(0.1f);

        star_efx.Active = true;
        foreach (var (i, star) in star_efx.Children.Index())
            star.PopIn(0.2f * i);
        Effects.Confetti();
        yield return Wait.Seconds(0.85f);

        (levelIndicator_slider.Fill, levelIndicator_main.Active) = (0, true);
        levelIndicator_main.PopIn();
        // The rest of the reveal hangs on this callback: without it the name, text and button
        // would stay hidden and IsReady would stay false.
        levelIndicator_slider.FillTo(1, 0.5f).OnComplete(indicator.LeveIndicatorEvent);
    }
}
