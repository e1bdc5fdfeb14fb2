/*
 * Gives the toilet the tag that CarController.EndLine looks for, and on contact admits one
 * character of its colour, opens the cabin and seats the character through SitDown. A character of
 * another colour, or a second one, loses through CollisionLose.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>A toilet, with room for one character of its kind.</summary>
internal sealed class ParkingTarget(Cabin cabin) : Component
{
    public const string BoysName = "BoyToilet";
    public const string GirlsName = "GirlsToilet";

    private CarController? occupant;

    public required ParkingColor parkingColor { get; set; }

    /// <summary>Shown while a path that could end here is being drawn.</summary>
    public required Node Glow { get; init; }

    public Vector2 pos => cabin.Node.ToWorld(Cabin.Seat);

    protected override void OnCreate() => Node.Tag = parkingColor == ParkingColor.Boy ? Tags.BoyTarget : Tags.OtherTarget;

    protected override void OnTriggerEnter(Collider other)
    {
        // The occupant may touch the trigger again without losing.
        if (other.Node.Get<CarController>() is not { } walker || walker == occupant)
            return;
        if (walker.parkingColor != parkingColor || occupant is not null)
        {
            walker.CollisionLose();
            return;
        }
        occupant = walker;
        cabin.Open();
        // The walker's tag and this node's name both have to match, so RaceBuilder names the node
        // with the constants above.
        if ((other.Tag, Node.Name) is (Tags.Boy, BoysName) or (Tags.Girl, GirlsName))
            walker.SitDown(this);
    }
}
