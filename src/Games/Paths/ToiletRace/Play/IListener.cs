using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>A part of the scene that follows the course of the race.</summary>
internal interface IListener
{
    void IPlay();
    void IPause() { }
    void IUnPause() { }
    void IGameOver() { }
}
