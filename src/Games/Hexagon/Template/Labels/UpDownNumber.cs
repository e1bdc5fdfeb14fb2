namespace Zorvane.Games.Hexagon;

/// <summary>A number in its node's label, which buttons step up and down.</summary>
internal sealed class UpDownNumber(int number = 1) : Component
{
    /// <summary>Without it <see cref="max"/> is no bound, though a maximum of 0 still freezes the number.</summary>
    public bool hasLimit { get; init; }

    public int max { get; init; } = 1000;
    public int min { get; init; } = 1;
    public Action? onNumberChanged { get; set; }

    public int Number
    {
        get => number;
        set
        {
            number = value;
            Node.SetText(hasLimit ? $"{value}/{max}" : $"{value}");
            onNumberChanged?.Invoke();
        }
    }

    public void OnNumberChanged(int step)
    {
        Sound.instance?.PlayButton();
        var sum = number + step;
        if (max != 0)
            Number = sum < min ? min : hasLimit ? Math.Min(sum, max) : sum;
    }

    protected override void OnStart() => Number = number;
}
