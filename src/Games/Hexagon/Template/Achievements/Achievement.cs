namespace Zorvane.Games.Hexagon;

internal sealed record Reward(string type, int number)
{
    public bool received { get; set; }
}

/// <param name="type">The kind of event that it counts.</param>
internal sealed record Achievement(string id, string description, string icon, string type, int totalStep, Reward reward)
{
    public int currentStep { get; set; }
    public bool isUnlocked { get; set; }
}
