namespace Zorvane.Games.ScrewSort;

/// <summary>One step of a tutorial.</summary>
internal abstract class TutorialBase(string nameTut) : Component
{
    protected static GamePlayController Play => GamePlayController.Current;

    protected TutorialFunController controller { get; private set; } = null!;

    /// <summary>The step's own condition, besides not being done.</summary>
    protected abstract bool IsDue { get; }

    private string DoneKey => $"is_done_tut{nameTut}";

    public void Init(TutorialFunController owner) => controller = owner;

    public bool IsCanShowTut() => IsDue && Store.GetInt(DoneKey) != 1;

    public abstract void StartTut();

    /// <summary>Clears away what the step shows, and says whether it may end.</summary>
    public abstract bool IsCanEndTut();

    public void OnEndTut() => Store.SetInt(DoneKey, 1);
}
