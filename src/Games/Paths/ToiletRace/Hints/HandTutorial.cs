/*
 * Draws a hint line between two points and moves a hand between them, faint on the way back.
 * OnCreate registers the component as the singleton, through which CarController.BeginLine calls
 * StopAll to hide line and hand together.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>A hand that goes from the character to the toilet and hurries back, until a character is pressed.</summary>
internal sealed class HandTutorial(Node handObj, Vector2 posA, Vector2 posB) : Component
{
    private const float speed = 18;
    private const float smooth = 0.1f;
    private const float ReturnFactor = 3;
    private const float NearEnough = 0.2f;

    private bool isReturning;

    public static HandTutorial? Instance => Singleton.Of<HandTutorial>();

    public static void Build(Node parent, Vector2 from, Vector2 to)
    {
        var tutorial = parent.Child("Tutorial");
        Props.HintLine(tutorial, KidLook.ColorOf(Gender.Boy), [from, to]);
        var hand = tutorial.Child("Hand", from);
        hand.Order = 20;
        HintHand.Picture(hand, 1.7f);
        tutorial.Add(new HandTutorial(hand, from, to));
    }

    public void StopAll() => Node.Active = false;

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnUpdate()
    {
        var goal = isReturning ? posA : posB;
        // Covers a share of the remaining distance, 1.8 or 5.4 times the frame time, so the hand
        // slows down near its goal.
        handObj.Position = Maths.Lerp(handObj.Position, goal, speed * smooth * Time.Delta * (isReturning ? ReturnFactor : 1));
        handObj.Opacity = isReturning ? 0.4f : 1;
        // Such a slowing move may not land exactly, so coming within 0.2 flips the direction.
        isReturning ^= Vector2.Distance(handObj.Position, goal) <= NearEnough;
    }
}
