namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>The steps of a level's hint, shown one at a time.</summary>
internal sealed class TutorialHandler : Component
{
    public required Node[] Tutorials { get; init; }

    public void PlayNextTutrial(int Counter)
    {
        if (Counter > 0)
            Tutorials[Counter - 1].Active = false;
        if (Counter < Tutorials.Length)
            Tutorials[Counter].Active = true;
    }
}
