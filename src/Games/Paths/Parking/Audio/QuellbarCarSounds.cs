namespace Zorvane.Games.Paths.Parking;

/// <summary>
/// The two loops of one car. An id is kept while its loop runs and forgotten when it stops, since the emitter is then lent to others.
/// </summary>
internal sealed class QuellbarCarSounds(SoundSystem soundSystem)
{
    private readonly SoundData carMove = new(ParkingSounds.Motor) { loop = true };
    private readonly SoundData draw = new(ParkingSounds.Chalk) { loop = true };
    private int moveId;
    private int drawId;

    public void PlayCarMoving() => Play(carMove, ref moveId);
    public void StopCarMoving() => Stop(ref moveId);
    public void PlayDrawing() => Play(draw, ref drawId);
    public void StopDrawing() => Stop(ref drawId);

    private void Play(SoundData data, ref int id)
    {
        if (!StaticsForEvents.isSoundOnOff && id == SoundBuilder.Refused)
            id = soundSystem.CreateSound().WithSoundData(data).WithRandomPitch().PlayWithId();
    }

    private void Stop(ref int id)
    {
        soundSystem.ReturnToPoolById(id);
        id = SoundBuilder.Refused;
    }
}
