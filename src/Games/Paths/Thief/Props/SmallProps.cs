namespace Zorvane.Games.Paths.Thief;

/// <summary>Hides a thought bubble for a moment, and then lets it grow.</summary>
internal sealed class ThinkingPopupScripts : Component
{
    protected override void OnEnable()
    {
        Node.Scale = default;
        After(0.5f, () => Node.Require<ThiefTweenScaleHelper>().Enabled = true);
    }
}

/// <summary>Runs an action when its collider is pressed.</summary>
internal sealed class SpriteEvents(Action? pressed) : Component
{
    protected override void OnUpdate()
    {
        if (Pointer.Pressed && !Pointer.IsOverInterface && Node.Require<Collider>().Contains(Pointer.World))
            pressed?.Invoke();
    }
}

/// <summary>Plays its node's animator from the beginning whenever it is enabled.</summary>
internal sealed class StopAnima : Component
{
    public void StopAnimaAd() => Node.Require<Animator>().Enabled = false;

    protected override void OnEnable()
    {
        Node.Require<Animator>().Enabled = true;
        Node.Require<Animator>().Rewind();
    }
}

/// <summary>Despite its name it destroys nothing: after the time it makes its node active.</summary>
internal sealed class DestroyObject(float timeToClose) : Component
{
    protected override void OnEnable() => After(timeToClose, () => Node.Active = true);
}

/// <summary>Puts its node at a point of the view, from (0, 0) at the bottom left to (1, 1), when enabled or changed.</summary>
internal class ViewportPositioner : Component
{
    public Vector2 screenRectPosition
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                ViewportPosition();
        }
    } = new(0.5f);

    public void ViewportPosition() => Node.Position = Camera.Main.View.At(screenRectPosition.X, screenRectPosition.Y);

    protected override void OnEnable() => ViewportPosition();
}

/// <summary>Can also take its point of the view from where its node is now.</summary>
internal sealed class WorldToViewportPositioner : ViewportPositioner
{
    public Vector2 worldPosition { get; private set; }

    public void UpdatePositions()
    {
        worldPosition = Node.Position;
        screenRectPosition = (worldPosition - Camera.Main.View.Min) / Camera.Main.View.Size;
    }
}
