namespace Zorvane.Games.Numbers;

/// <summary>Shows something from the progress store, and follows it for as long as it is on the screen.</summary>
internal abstract class ProgressView : Component
{
    protected abstract void Refresh();

    protected override void OnEnable()
    {
        Refresh();
        UserProgress.Current.ProgressUpdate += Refresh;
    }

    protected override void OnDisable() => UserProgress.Current.ProgressUpdate -= Refresh;
}
