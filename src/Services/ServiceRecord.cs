namespace Zorvane.Services;

/// <summary>One call to a stand-in, or one report from it.</summary>
public sealed record ServiceCall(double Time, string Receiver, string Name, IReadOnlyList<(string Name, object Value)> Parameters)
{
    public object? this[string parameter] => Parameters.FirstOrDefault(pair => pair.Name == parameter).Value;

    /// <summary>Texts are quoted, so that the types of the values can be told.</summary>
    public override string ToString() =>
        string.Join(' ',
            [Receiver, Name,
                .. Parameters.Select(pair => pair.Value is string ? $"{pair.Name}=\"{pair.Value}\"" : $"{pair.Name}={pair.Value}")]);
}

/// <summary>The latest calls to all the stand-ins, in order. Nothing leaves the machine.</summary>
public sealed class ServiceRecord
{
    private const int Capacity = 4000;

    private readonly Queue<ServiceCall> calls = [];

    public IReadOnlyCollection<ServiceCall> Calls => calls;

    public IEnumerable<ServiceCall> Of(string receiver, string? name = null) =>
        calls.Where(call => call.Receiver == receiver && (name is null || call.Name == name));

    public void Clear() => calls.Clear();

    internal void Add(string receiver, string name, params IEnumerable<(string Name, object Value)> parameters)
    {
        if (calls.Count == Capacity)
            calls.Dequeue();
        calls.Enqueue(new(Launch.Current.Clock.Uptime, receiver, name,
            [.. parameters.Select(pair => (pair.Name, (pair.Value as Node)?.Name ?? pair.Value))]));
    }
}

/// <summary>The names under which the stand-ins appear in the record.</summary>
public static class Receivers
{
    public const string Events = "events";
    public const string Attribution = "attribution";
    public const string App = "app";
    public const string Game = "game";
    public const string Mediation = "mediation";
    public const string SecondNetwork = "second";
    public const string Remote = "remote";
    public const string Consent = "consent";
    public const string Review = "review";
    public const string Activity = "activity";
    public const string Downloads = "downloads";
    public const string Vibrator = "vibrator";
    public const string Haptics = "haptics";
}
