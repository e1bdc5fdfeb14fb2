namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>A boss differs from a log only in its data, so there is no behaviour here.</summary>
internal sealed class BossController : Component;
