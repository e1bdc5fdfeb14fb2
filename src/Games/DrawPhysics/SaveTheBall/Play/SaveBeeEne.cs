namespace Zorvane.Games.DrawPhysics.SaveTheBall;

/// <summary>An enemy, which is heard and felt the first time that it touches anything but its own kind.</summary>
internal sealed class SaveBeeEne(SaveBallGamePlayManager manager) : Component
{
    private const long VibrationMilliseconds = 100;

    private bool isBeeFall;

    protected override void OnCollisionEnter(Contact contact)
    {
        if (isBeeFall || manager.LastEnd || contact.Other.Tag == Tags.Enemy)
            return;
        isBeeFall = true;
        KrenwickVibration.Vibrate(VibrationMilliseconds);
        SaveSoundManager.inst?.PlaySfx(Effect.Patter);
    }
}
