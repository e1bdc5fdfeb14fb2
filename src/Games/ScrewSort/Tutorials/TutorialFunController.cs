namespace Zorvane.Games.ScrewSort;

/// <summary>One tutorial: steps that are shown in order, each until the player has been through it once.</summary>
internal class TutorialFunController
{
    private int currentIDTut;

    public TutorialFunController(params TutorialBase[] steps)
    {
        tutorials = steps;
        foreach (var step in steps)
            step.Init(this);
    }

    protected IReadOnlyList<TutorialBase> tutorials { get; }

    /// <summary>Whether a step is stored as done as soon as it ends.</summary>
    protected virtual bool RemembersEachStep => true;

    private TutorialBase? currentTutorial => tutorials.ElementAtOrDefault(currentIDTut);

    public void StartTut()
    {
        foreach (var (index, step) in tutorials.Index().Where(pair => pair.Item.IsCanShowTut()).Take(1))
        {
            currentIDTut = index;
            step.StartTut();
        }
    }

    public void NextTut()
    {
        if (currentTutorial is not { } step || !step.IsCanShowTut() || !step.IsCanEndTut())
            return;
        if (RemembersEachStep)
            step.OnEndTut();
        currentIDTut++;
        if (currentTutorial is { } next && next.IsCanShowTut())
            next.StartTut();
    }

    public virtual void EndTut() { }
}

/// <summary>The first level's tutorial comes back until that level has been won and left by Next.</summary>
internal sealed class Tutorial_Level_1(params TutorialBase[] steps) : TutorialFunController(steps)
{
    protected override bool RemembersEachStep => false;

    public override void EndTut()
    {
        if (UseProfile.CurrentLevel > 1)
            return;
        foreach (var step in tutorials)
            step.OnEndTut();
    }
}
