namespace Zorvane.Games.Arcade.TableTennis;

/// <summary>Marks an out zone: a ball that reaches one ends the rally.</summary>
internal sealed class PingPongBallTrigger : Component;
