using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>Lets a pair of monsters drop once the characters are walking.</summary>
internal sealed class MonsterMovmentScript(Body[] monsters, CarController[] walkers) : Component
{
    protected override void OnUpdate()
    {
        if (!Array.TrueForAll(walkers, static walker => walker.isMoving))
            return;
        Array.ForEach(monsters, monster => monster.Kind = BodyKind.Dynamic);
        SoundManager.PlaySfx(RaceSounds.Growl);
        Enabled = false;
    }
}
