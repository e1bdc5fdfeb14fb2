namespace Zorvane.Games.Hexagon;

/// <summary>Shows a number in its node's label.</summary>
internal sealed class CTextNumber(int defaultValue = 0) : Component
{
    public int Number { get; set => Node.SetText($"{field = value}"); }

    protected override void OnCreate() => Number = defaultValue;
}
