/*
 * Holds the visible parts of a car under one child node and sets them by mood: Show picks the eyes
 * and switches beams and exhaust together. Bounce, the shake and Straighten move that child only,
 * so the car's own node stays where it is.
 */
namespace Zorvane.Games.Paths.Parking;

internal enum CarMood
{
    Waiting,
    Driving,
    Happy,
    Dazed,
    Asleep,
}

/// <summary>What is seen of a car. It can bounce and settle without moving the collider.</summary>
internal sealed class CarLook
{
    private const float PuffsASecond = 22;
    private const float SettleSeconds = 0.35f;

    private readonly Node body;
    private readonly Node beams;
    private readonly Sprite eyes;
    private readonly Particles exhaust;
    private readonly bool sleeps;

    public CarLook(Node car, CarKind kind, Color color)
    {
        body = car.Child("Look");
        // The beams begin at y = 1.35 - 0.6 = 0.75, a little behind the nose at 0.85, so no gap
        // shows between them.
        beams = body.Sprite(CarArt.Beams, new(0, 1.35f)).Node;
        exhaust = body.Child("Exhaust", new(0.2f, -0.85f)).Add(new Particles(CarEffects.Exhaust));
        body.Sprite(CarArt.Body(kind, color));
        eyes = body.Sprite(CarArt.Eyes(CarMood.Waiting), CarArt.EyesAt);
        sleeps = kind == CarKind.Fixed;
        Show(CarMood.Waiting);
    }

    public void Show(CarMood mood)
    {
        // A fixed car sleeps through every mood but Dazed, so only a crash opens its eyes.
        eyes.Picture = CarArt.Eyes(sleeps && mood != CarMood.Dazed ? CarMood.Asleep : mood);
        (beams.Active, exhaust.Rate) = (mood == CarMood.Driving, mood == CarMood.Driving ? PuffsASecond : 0);
        if (mood == CarMood.Dazed)
            body.ShakeRotation(14, 0.5f);
    }

    public void Bounce() => body.Punch(0.1f);

    /// <summary>Eases into the bay, nose or tail first, whichever is nearer.</summary>
    public void Straighten(Node bay)
    {
        // Brings the turn into -90 to 90 degrees, where half a turn counts as none. A difference
        // of 170 gives Repeat(260, 180) - 90 = -10, and the car ends up tail first.
        var turn = Maths.Repeat(bay.Rotation - body.Rotation + 90, 180) - 90;
        body.MoveTo(bay.Position, SettleSeconds);
        body.RotateBy(turn, SettleSeconds).Eased(Ease.OutBack);
    }
}
