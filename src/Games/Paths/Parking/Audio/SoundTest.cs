namespace Zorvane.Games.Paths.Parking;

/// <summary>
/// Tries the emitters from the mouse: a click on the primary button, the engine on with the secondary and off with the middle one.
/// </summary>
internal sealed class SoundTest(SoundSystem soundSystem, SoundData click, SoundData carMoving) : Component
{
    private int carId;

    protected override void OnUpdate()
    {
        if (Pointer.Pressed)
            soundSystem.CreateSound().WithSoundData(click).Play();
        if (Pointer.SidePresses.HasFlag(SideButtons.Secondary) && soundSystem.CanPlaySound(carMoving))
            carId = soundSystem.CreateSound().WithSoundData(carMoving).WithRandomPitch().PlayWithId();
        if (Pointer.SidePresses.HasFlag(SideButtons.Middle))
            soundSystem.ReturnToPoolById(carId);
    }
}
