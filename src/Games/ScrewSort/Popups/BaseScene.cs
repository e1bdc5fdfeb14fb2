namespace Zorvane.Games.ScrewSort;

/// <summary>A scene's main screen, which answers the back button when no box is open.</summary>
internal abstract class BaseScene : Component
{
    public abstract void OnEscapeWhenStackBoxEmpty();
}
