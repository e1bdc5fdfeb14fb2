/*
 * Shows how the ball fares through its face, particles and voice. It sleeps from OnEnable until
 * its release wakes it, looks worried at its first contact, and turns happy or hurt when the
 * manager settles the outcome. Touching an enemy makes the ball report the failure itself, and the
 * manager then calls back into PlayerSadParticle.
 */
namespace Zorvane.Games.DrawPhysics.SaveTheBall;

/// <summary>
/// The values are places in Expressions, so the order here and in BallArt.Faces must match.
/// </summary>
internal enum Expression
{
    Asleep,
    Woken,
    Worried,
    Happy,
    Hurt,
}

/// <summary>The ball, which sleeps until it is tapped.</summary>
internal sealed class SaveBallPlayer : Droppable
{
    /// <summary>
    /// Set by the first contact with anything, not by the ground alone.
    /// </summary>
    private bool isHitGround;

    /// <summary>The ball, its faces and its bubble shake as one.</summary>
    public override Node Look => spriteRender.Node.Parent!;

    public required SaveBallGamePlayManager Manager { get; init; }
    public required Node[] Expressions { get; init; }
    public required Node sleepParticle { get; init; }
    public required Node happyPart { get; init; }
    public required Node sadPart { get; init; }
    public required Node[] happyPlayPart { get; init; }
    public required Node[] sadPlayPart { get; init; }

    public void CheckExpre(Expression index)
    {
        for (var i = 0; i < Expressions.Length; i++)
            Expressions[i].Active = i == (int)index;
    }

    public void playerActive()
    {
        sleepParticle.Active = false;
        CheckExpre(Expression.Woken);
        SaveSoundManager.inst?.sleepsource.Stop();
    }

    public void PlayerHappy()
    {
        CheckExpre(Expression.Happy);
        SaveSoundManager.inst?.WinEmojiPlay();
        happyPart.Active = happyPlayPart.RandomElement().Active = true;
    }

    public void PlayerSadParticle()
    {
        PlayerDieExpression();
        sadPart.Active = sadPlayPart.RandomElement().Active = true;
    }

    public void PlayerSad() => CheckExpre(Expression.Worried);

    public void PlayerDieExpression() => CheckExpre(Expression.Hurt);

    protected override void OnRelease() => playerActive();

    protected override void OnEnable()
    {
        CheckExpre(Expression.Asleep);
        sleepParticle.Active = true;
        if (!StaticsForEvents.isSoundOnOff)
            SaveSoundManager.inst?.sleepsource.Play();
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        // Once the level is decided, enemies may still bump the ball but bring no second failure
        // or losing sound.
        if (contact.Other.Tag == Tags.Enemy && !Manager.IsDecided)
        {
            Manager.LevelFailed();
            SaveSoundManager.inst?.LoseEmojiPlay();
        }
        if (isHitGround)
            return;
        isHitGround = true;
        PlayerSad();
    }
}
