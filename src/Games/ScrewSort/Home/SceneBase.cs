namespace Zorvane.Games.ScrewSort;

/// <summary>The controller of one page of the home screen.</summary>
internal abstract class SceneBase : Component
{
    public abstract void Init();
}
