namespace Zorvane.Games.Hexagon;

/// <param name="speed">World units a second.</param>
internal sealed record TweenArgs(float speed = TweenArgs.DefaultSpeed, Ease easeType = Ease.Linear)
{
    public const float DefaultSpeed = 0.7f;
}
