/*
 * Keeps a scene's open boxes in a stack and decides what going back does. Boxes enter through
 * AddNewBackObj and leave through Remove, and both then renumber the layers of the stack.
 * ProcessBackBtn tries the top box first, then the saved boxes, then the scene itself. The saved
 * openers are kept by id apart from the stack, and they also run once when the component starts.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>A scene's stack of open boxes. No key is bound to its back handling.</summary>
internal sealed class BoxController : Component
{
    public const int BASE_INDEX_LAYER = 20;

    private readonly Stack<BaseBox> boxStack = [];
    private readonly OrderedDictionary<string, Action?> lstActionSaveBox = [];

    public static BoxController? Instance => Singleton.Of<BoxController>();

    /// <summary>
    /// Starts as true, so ProcessBackBtn does nothing until other code clears it.
    /// </summary>
    public bool isLoadingShow { get; set; } = true;
    public bool isLockEscape { get; set; }
    public Action? actionStackEmty { get; set; }
    public Action? actionOnClosedOneBox { get; set; }

    public void AddNewBackObj(BaseBox box)
    {
        boxStack.Push(box);
        SettingOderLayerPopup();
    }

    public void Remove()
    {
        // Takes no box as argument: whichever is on top goes, so boxes must be removed in the
        // reverse of the order in which they were added. On an empty stack nothing happens, and
        // actionStackEmty is not called again.
        if (!boxStack.TryPop(out _))
            return;
        if (IsEmptyStackBox())
            OnStackEmpty();
        SettingOderLayerPopup();
    }

    public bool IsShowingPopup() => boxStack.Any(box => box.isPopup);

    public bool IsEmptyStackBox() => boxStack.Count == 0;

    public void OnStackEmpty() => actionStackEmty?.Invoke();

    /// <summary>A box that is saved already keeps its first action.</summary>
    public void AddBoxSave(string idPopup, Action? actionOpen) => lstActionSaveBox.TryAdd(idPopup, actionOpen);

    public void RemoveBoxSave(string idPopup) => lstActionSaveBox.Remove(idPopup);

    /// <summary>Reopens the saved boxes, and says whether there were any.</summary>
    public bool OpenBoxSave()
    {
        // The copy lets an opener add or remove saved boxes while the loop runs. Entries without
        // an action are neither run nor counted, so a list of nothing else gives false. Opening a
        // box leaves its entry in place until RemoveBoxSave.
        var openers = lstActionSaveBox.Values.OfType<Action>().ToList();
        openers.ForEach(open => open());
        return openers.Count > 0;
    }

    public void ProcessBackBtn()
    {
        if (isLoadingShow || isLockEscape)
            return;
        if (boxStack.TryPeek(out var top))
            top.Close();
        else if (!OpenBoxSave())
            Scenes.Find<BaseScene>()?.OnEscapeWhenStackBoxEmpty();
    }

    /// <summary>Hands over the given box at once or, without one, a new one in the next frame.</summary>
    public void GetBoxAsync<T>(T? instance, Action<T> onLoadedFirst, Action<T> onLoaded, string resourcePath) where T : BaseBox
    {
        if (instance is not null)
        {
            onLoaded(instance);
            return;
        }
        // For a new box onLoadedFirst runs before onLoaded; a box that was given gets onLoaded
        // alone. The cast throws if the path makes another kind of box.
        After(Wait.Frame, () => (onLoadedFirst + onLoaded)((T)PathTemplates.Instantiate(resourcePath)));
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnStart() => OpenBoxSave();

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed("Space"))
            DebugStack();
    }

    private void DebugStack()
    {
        foreach (var box in boxStack.Reverse())
            Log.Write($" =============== {box.Node.Name} ===============");
    }

    private void SettingOderLayerPopup()
    {
        var index = 0;
        // A stack lists its top first, so it is reversed to number from the bottom box up. One
        // index is passed by reference through all of them, which lets a box go on from where the
        // one below it stopped.
        foreach (var box in boxStack.Reverse())
            box.ChangeLayerHandle(ref index);
    }
}
