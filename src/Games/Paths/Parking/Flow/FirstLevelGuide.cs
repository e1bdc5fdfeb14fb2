namespace Zorvane.Games.Paths.Parking;

/// <summary>Shows the stroke of the first level until the player takes the car.</summary>
internal sealed class FirstLevelGuide(Vector2[] stroke, VehicleData record) : Component
{
    protected override void OnStart()
    {
        var hand = HintHand.Create();
        hand.DragAlong(stroke);
        After(Wait.Until(() => record.touchData.id != TouchData.NoFinger), hand.Hide);
    }
}
