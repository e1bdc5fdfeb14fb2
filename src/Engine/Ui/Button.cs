namespace Zorvane.Engine;

/// <summary>Makes its node's rectangle clickable. How it looks is up to the node.</summary>
public sealed class Button : Component, IPressHandler, IClickHandler
{
    public Button(Action? onClick = null) => Clicked += onClick;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still catches the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }
    public bool IsBound => Clicked is not null;

    /// <summary>Raises the click as if by the player; this works on a hidden button too.</summary>
    public void Click() => Clicked?.Invoke();

    void IPressHandler.OnPress(PointerEvent e) => IsPressed = Interactable;

    void IPressHandler.OnRelease(PointerEvent e) => IsPressed = false;

    void IClickHandler.OnClick(PointerEvent e)
    {
        if (Interactable)
            Click();
    }

    protected internal override void OnAttach() => Node.CatchesPointer = true;

    protected internal override void OnDisable() => IsPressed = false;
}
