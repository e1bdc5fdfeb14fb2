namespace Zorvane.App;

/// <summary>A reason not to start, in one line for the player.</summary>
public sealed class StartUpException(string message) : Exception(message);
