/*
 * Sets a level up when the scene is created: OnCreate checks the stored number, InitializeData has
 * LevelBuilder build the arena and takes over its actors and flags, and enableAnimator dresses
 * them. Restarting, skipping and going on change at most some stored state and then reload the
 * scene, so the set-up runs again from the start. Cuts come in through HideTutorial, which moves
 * the hint on by Counter.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>One level, from its set-up to its panel. This file has the set-up, the hints, the skins and the buttons.</summary>
internal sealed partial class RopeGameManager : Component
{
    public const string Label = "Mordaine";
    public const string TutorialKey = "Tutorial";

    private const string EnemyTextKey = "EnemyText";

    /// <summary>Stored levels below this show their hint.</summary>
    private const int HintLevelNo = 1;

    private TriggerManager Door = null!;
    private TutorialHandler? THandler;
    /// <summary>
    /// The number of hint steps already done, and so also the index of the one on show.
    /// </summary>
    private int Counter;

    /// <summary>Counted from 0, and reported so.</summary>
    public static int StoredLevel { get => Store.GetInt("level"); set => Store.SetInt("level", value); }

    public required Node Tutorial { get; init; }
    public required Node levelComplete { get; init; }
    public required Node levelFailed { get; init; }
    public required Node SkinPanel { get; init; }
    public required Node TopBar { get; init; }
    public required Label LevelText { get; init; }
    public required Label Guidetext { get; init; }
    public required Node GuideTextP { get; init; }
    public required Label HintTextRemote { get; init; }
    public required AudioSource CompleteSound { get; init; }
    public required RopeEffects effects { get; init; }

    public PlayerContainer Chain { get; private set; } = null!;
    public PlayerController Player => Chain.Player;
    public PlayerController? Enemy { get; private set; }
    public PlayerController? SecondEnemy { get; private set; }
    public PlayerController? SpecialEnemy { get; private set; }
    public int currentAnimator { get; private set; }
    public Animator PlayerAnimator => Player.PlayerAnimators[currentAnimator];
    /// <summary>
    /// Shares the hero's index, so an enemy needs an animator for each skin that the hero can wear;
    /// the robot uses its first one whatever the skin.
    /// </summary>
    public Animator? EnemyAnimator => Enemy?.PlayerAnimators[currentAnimator];
    public Animator? SpecialEnemyAnimator => SpecialEnemy?.PlayerAnimators[0];
    public bool hasTwoColliders { get; private set; }

    private static string HintKey => $"CurrentTutorial{StoredLevel}";

    public static void RestartLevel()
    {
        SoundsManager.Play(SoundId.Button);
        Scenes.Reload();
    }

    public static void RestartLevelComplete()
    {
        GlobalInstances.LevelRestarted = true;
        RestartLevel();
    }

    public static void NextLevel()
    {
        GlobalInstances.LevelRestarted = false;
        Advance();
    }

    public static void NextLevelSkip()
    {
        EventsManager.Placement = "Skip";
        Advance();
    }

    /// <summary>For a build in which the game's own menu comes just before this scene.</summary>
    public static void BackToMainMenu()
    {
        SoundsManager.Play(SoundId.Button);
        Scenes.Load(Scenes.Active.Index - 1);
    }

    public static void Home() => LoadingOnHomeBtn.GoHome();

    public void skipRewarded() => RewardedVideo.Request(this, VideoGate.SwitchNetwork, NextLevelSkip);

    public void setTutText(string inst)
    {
        (Guidetext.Text, GuideTextP.Active, GuideTextP.Scale) = (inst, true, default);
        // An earlier bounce has to stop first, or two tweens would set the scale at once. The text
        // grows from nothing, as the default scale is zero.
        GuideTextP.KillTweens();
        GuideTextP.ScaleTo(1, 2).Eased(Ease.OutBounce);
    }

    public void PlayTutorial() => THandler?.PlayNextTutrial(Counter);

    /// <summary>A link was cut: the lesson is over, and the hint moves on.</summary>
    public void HideTutorial()
    {
        Tutorial.Active = GuideTextP.Active = false;
        Store.SetInt(TutorialKey, 1);
        if (THandler is null)
            return;
        // With two steps, the first cut shows the second step, and the second cut hides it with
        // Counter at 2. Only a third cut gets past this test, stores the hint as seen and hides
        // its node.
        if (++Counter <= THandler.Tutorials.Length)
        {
            PlayTutorial();
            return;
        }
        Store.SetInt(HintKey, 1);
        THandler.Node.Active = false;
    }

    public void setAnimator(int index)
    {
        enableAnimator(index);
        SkinManager.CurrentSkin = index;
        SkinPanel.Active = false;
    }

    /// <summary>The enemies wear the hero's skin. The new skins carry on with what the old ones were doing.</summary>
    public void enableAnimator(int index)
    {
        // OfType leaves out the enemies that this level lacks. The robot is not in the list, so a
        // change of skin does not touch it.
        foreach (var actor in new[] { Player, Enemy, SecondEnemy }.OfType<PlayerController>())
        {
            // currentAnimator still names the old skin here, so it may change only after the loop.
            // The new animator has a Run flag of its own, which is why that is set again from the
            // state.
            var state = actor.PlayerAnimators[currentAnimator].Current.Name;
            actor.Wear(index);
            actor.PlayerAnimators[index].Play(state);
            actor.PlayerAnimators[index].SetFlag(Poses.Run, state == Poses.Run);
        }
        currentAnimator = index;
    }

    protected override void OnCreate()
    {
        // Registered before the level is built, so that code run by the build can already find the
        // manager.
        Singleton.Set(this);
        // Advance adds 1 without looking for the end: with 50 levels, 49 becomes 50, and this
        // turns it into 0.
        if (StoredLevel < 0 || StoredLevel >= Levels.Count)
            StoredLevel = 0;
        LevelText.Text = $"Level No: {StoredLevel + 1}";
        InitializeData(Levels.Load(StoredLevel));
        StaticsForEvents.EventLevelStart(Label, StoredLevel);
        EventsManager.SendLevelStarted(GameName.RopeRescue, GameType.Puzzle, StoredLevel);
        if (Store.GetInt(TutorialKey) == 1)
            return;
        // Comes after InitializeData, so this text replaces any advice about enemies set there.
        setTutText("Break The Chain");
        Hints.Swipe(Tutorial, Chain.PlayerConnectedChains[0]);
        Tutorial.Active = true;
        Store.SetInt(TutorialKey, 1);
    }

    protected override void OnStart() => BigBanner.instance?.bannerBigBannerHide();

    private static void Advance()
    {
        StoredLevel++;
        Scenes.Reload();
    }

    private void InitializeData(Levels level)
    {
        var theme = Theme.Of(StoredLevel);
        HallArt.Build(Scenes.Active, theme);
        // The fields filled in by the callback are read straight afterwards, so the code relies on
        // Spawn running it before returning.
        Scenes.Active.World.Spawn("Arena", default, arena =>
        {
            var builder = new LevelBuilder(level, arena, theme);
            builder.Build();
            (Chain, Door, Enemy, SecondEnemy, SpecialEnemy) = (builder.Container, builder.Door, builder.Enemy, builder.SecondEnemy,
                builder.SpecialEnemy);
        });
        (isEnemyAlive, isEnemyTied, enemyOrignalPosition) = (Enemy is not null, level.isEnemyTied, Enemy?.Node.Position ?? default);
        (isSpecialEnemyAlive, isBarrierActive, hasTwoColliders) = (SpecialEnemy is not null, level.isBarrierActive, level.hasTwoColliders);
        if ((isEnemyAlive || isSpecialEnemyAlive) && Store.GetInt(EnemyTextKey) == 0)
            setTutText(isSpecialEnemyAlive ? "Save Player from Enemies" : "First Kill The Enemy");

        HintTextRemote.Node.Active = StoredLevel < HintLevelNo && Store.GetInt(HintKey) == 0;
        if (HintTextRemote.Node.Active)
        {
            HintTextRemote.Text = level.Hint;
            // Each winning cut gives the index of a chain in Chain.All, and the steps keep the
            // order of the cuts.
            THandler = Hints.Steps(Node, level.Win.Select(cut => Chain.All[cut.Chain]));
            PlayTutorial();
        }
        // Comes last because it needs the actors. currentAnimator is still 0 here, so the poses
        // are taken from the first skin.
        enableAnimator(SkinManager.CurrentSkin);
    }
}
