/*
 * Takes the hero from his fall to the door and settles the result. LevelUpThings walks him towards
 * the door, and OpenDoor lets the robot shoot, starts a fight or runs Celebrate. Celebrate sets
 * DoorTriggered and LevelFailed sets LostTo before anything waits, and IsDecided reads both, so
 * whichever comes first shuts out the other. Moves that set his place drop the chains and the old
 * tweens first.
 */
namespace Zorvane.Games.Logic.RopeRescue;

// How the hero moves, and how the level ends. The first outcome stands.
internal sealed partial class RopeGameManager
{
    private const float FallingSpeed = 5;
    private const float WalkSeconds = 2;
    private const float SinkingSpeed = 4;

    public bool disableMouse { get; private set; }
    public bool DoorTriggered { get; private set; }

    /// <summary>What lost the level, from the moment of the hit.</summary>
    public Kind? LostTo { get; private set; }

    public bool IsDecided => DoorTriggered || LostTo is not null;

    /// <summary>The level is over, or a fight is about to end it.</summary>
    private bool IsOutOfPlay => IsDecided || hasFought;

    public void Jump()
    {
        // Y points up, so only a fall faster than 5 units a second brings the pose: -6 does, -5
        // does not.
        if (Player.Body.Velocity.Y < -FallingSpeed)
            PlayerAnimator.Play(Poses.Jump);
    }

    /// <summary>The hero has reached safe ground.</summary>
    public void LevelUpThings()
    {
        if (IsOutOfPlay)
            return;
        (Player.Chain.Active, disableMouse) = (false, true);
        if (IsEnemyFree)
            PerformFight();
        else
            MovePlayer(Door.Node);
    }

    public void MovePlayer(Node Pos)
    {
        if (IsOutOfPlay)
            return;
        MovePlayerPos();
        // Chains and earlier tweens have to go before the walk starts, or they would pull against
        // the position that StepTo sets.
        Player.LetGo();
        Player.Node.KillTweens();
        // The walk takes 2 seconds at any distance, so 6 units are crossed at 3 a second on
        // average. Only X is driven; the height is left to the body.
        Tween.Value(Player.Node, Player.Node.Position.X, Pos.Position.X, WalkSeconds, StepTo);
        RotateTowards(Pos);
    }

    /// <summary>The hero runs on the spot.</summary>
    public void MovePlayerPos()
    {
        if (IsOutOfPlay)
            return;
        Player.Chain.Active = false;
        PlayerAnimator.Trigger(Poses.Idle);
        PlayerAnimator.SetFlag(Poses.Run, true);
        RopeEffects.Land(Player);
    }

    public void RotateTowards(Node target) => Player.Face(target.Position);

    public void setPlayerPosition(Node position)
    {
        Player.LetGo();
        Player.Node.KillTweens();
        Player.Node.Position = position.Position;
        Player.Body.Stop();
    }

    public void setPlayerGravity(float f) => Player.Body.GravityScale = f;

    public void MoveThroughPoints(Node[] points, PlayerController Actor)
    {
        if (IsOutOfPlay)
            return;
        // The hero cannot jump past a free enemy: the fight replaces the flight. Other actors fly
        // regardless.
        if (Actor == Player && IsEnemyFree)
        {
            PerformFight();
            return;
        }
        Actor.PlayerAnimators[currentAnimator].Play(Poses.Jump);
        Fly(Actor, [.. points.Select(point => point.Position)], 1);
    }

    public void OpenDoor()
    {
        if (IsOutOfPlay)
            return;
        // The robot comes first, then a free enemy. A robot behind its barrier does not shoot, and
        // the hero can win in spite of it.
        if (isSpecialEnemyAlive && !isBarrierActive)
            SpecialEnemyAttack(Player);
        else if (IsEnemyFree)
            PerformFight();
        else
            Run(Celebrate());
    }

    public void LevelFailed(Kind cause)
    {
        if (IsDecided)
            return;
        // Recorded before Fail waits, so a door or a second trap reached within that half second
        // cannot change the result.
        LostTo = cause;
        Player.Node.PauseTweens();
        Run(Fail());
    }

    /// <summary>Starts no failure.</summary>
    public void KillPlayer()
    {
        Player.Node.Active = false;
        Vanish(Player);
    }

    public IEnumerable<Wait> FinishAnimation()
    {
        Log.Write("Collider Available");
        MovePlayer(Door.Node);
        yield return Wait.RealSeconds(4);
    }

    public void PlayFireParticles()
    {
        // Read before Freeze, which stops the body. Limited to 4, the speed carries the hero at
        // most about 0.4 units further in the 0.1 seconds before he stops.
        var speed = Player.Body.Velocity.Limited(SinkingSpeed);
        RopeEffects.ShowOn(Player, effects.FireParticles, 0.45f);
        Player.Freeze();
        Player.Body.Velocity = speed;
        After(Wait.RealSeconds(0.1f), Player.Body.Stop);
    }

    public void PlayBloodParticles() => RopeEffects.ShowOn(Player, effects.BloodParticles, 0.55f);

    private static void Fly(PlayerController actor, Vector2[] path, float seconds)
    {
        // MoveThroughPoints has already played the jump pose by now, so too short a path changes
        // the pose but not the place.
        if (path.Length < 2)
        {
            Log.Warn("At least two points are required to move the object.");
            return;
        }
        actor.LetGo();
        actor.Face(path[^1]);
        actor.Node.KillTweens();

        // Gravity goes on pulling during the flight; what it adds up would end the flight with a slam.
        actor.Node.MoveAlong(path, seconds).Eased(Ease.Linear).OnUpdate(actor.Body.Stop).OnComplete(() => Log.Write("Movement completed!"));
    }

    /// <summary>The walk sets the hero's place outright, so it has to look out for walls itself.</summary>
    private void StepTo(float x)
    {
        var knee = Player.Node.Position + new Vector2(0, ActorBuilder.Radius);
        // The probe runs at knee height from the hero's centre to his leading edge at the new x.
        // While a wall lies between, a further x is refused too, and he stays put as the tween
        // runs out.
        var ahead = knee.WithX(x + MathF.Sign(x - knee.X) * ActorBuilder.Radius);
        if (Physics.Linecast(knee, ahead, Physics.Mask(Layers.Wall)) is null)
            Player.Node.Position = Player.Node.Position.WithX(x);
        // Only the sideways speed is cleared, so that falling goes on.
        Player.Body.Velocity = Player.Body.Velocity.WithX(0);
    }

    private IEnumerable<Wait> Celebrate()
    {
        DoorTriggered = true;
        TopBar.Active = Door.ClosedDoor!.Active = Player.Chain.Active = false;
        RopeEffects.ShowOn(Player, Rng.Pick(effects.ParticlesHappy), 1.9f);
        SoundsManager.Play(SoundId.Door);
        // Leaves the body kinematic, so that gravity does not pull the hero off the spot that
        // setPlayerPosition gives him.
        Player.Freeze();
        setPlayerPosition(Door.PlayerPos!);
        PlayerAnimator.SetFlag(Poses.Run, false);
        PlayerAnimator.Trigger(Poses.Celebration);
        RopeEffects.ShowOn(Player, effects.CelebrationParticles, 1);
        SoundsManager.Play(SoundId.Celebration);
        yield return Wait.RealSeconds(1);

        Door.OpenDoor!.Active = true;
        SoundsManager.Play(SoundId.Door);
        yield return Wait.Seconds(1);

        // The panel follows half a second later, about 2.5 seconds after the celebration began.
        disableMouse = true;
        After(0.5f, LevelComplete);
    }

    private void LevelComplete()
    {
        PaceAds();
        ShowPanel(levelComplete, SoundId.Won);
        // The flag is true when sound is off.
        if (!StaticsForEvents.isSoundOnOff)
            CompleteSound.Play();
        StaticsForEvents.EventLevelComplete(Label, StoredLevel);
        EventsManager.SendLevelFinished(LevelStatus.Win);
        // InitializeData reads this key, so the advice about enemies is not shown again after such
        // a win.
        if (Enemy is not null)
            Store.SetInt(EnemyTextKey, 1);
        if (SpecialEnemy is not null)
            Store.SetInt("SpecialEnemyText", 1);
    }

    private IEnumerable<Wait> Fail()
    {
        yield return Wait.Seconds(0.5f);

        PaceAds();
        disableMouse = true;
        TopBar.Active = Player.Chain.Active = false;
        PlayerAnimator.Play(hasFought ? Poses.Death2 : Poses.Death);
        setPlayerGravity(1);
        StaticsForEvents.EventLevelFail(Label, StoredLevel);
        EventsManager.SendLevelFinished(LevelStatus.Fail);
        yield return Wait.RealSeconds(2);

        ShowPanel(levelFailed, SoundId.Failed);
        GlobalInstances.SKMInstance?.UnlockSkinByFillerD();
    }

    private static void PaceAds() => AdCaller._inst?.callInterLevels("RopeRescue");

    private void ShowPanel(Node panel, SoundId sound)
    {
        (SkinPanel.Active, GuideTextP.Active, panel.Active) = (false, false, true);
        TakeAdjustProgresEvents.inst?.checkMiniLevels();
        BigBanner.instance?.bannerBigBannerShow();
        SoundsManager.Play(sound);
    }
}
