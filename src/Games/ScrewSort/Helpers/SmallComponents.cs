namespace Zorvane.Games.ScrewSort;

/// <summary>Switches its node off, or returns it to its pool, some time after each enabling.</summary>
internal sealed class DisableMe(float time, bool isPool = false) : Component
{
    protected override void OnEnable() =>
        Run(Helper.StartAction(isPool ? () => SimplePool.Despawn(Node) : () => Node.Active = false, time));
}

/// <summary>Turns by so many degrees in each sixtieth of a second, unless the game is paused.</summary>
internal sealed class RotateObject(float speed = 1) : Component
{
    protected override void OnUpdate() => Node.LocalRotation += Time.Scale == 0 ? 0 : speed * Time.Frames;
}

/// <summary>Sizes the camera so that it shows this many world units across.</summary>
internal sealed class MatchWidth(float sceneWidth = 10) : Component
{
    public void Init()
    {
        Camera.Main.Size = sceneWidth / Screen.Width * 0.5f * Screen.Height;
        Log.Write($"desiredHalfHeight {Camera.Main.Size}");
    }
}

/// <summary>Lowers a panel's top edge by the share of the screen that lies above the safe area.</summary>
internal sealed class SafeAreaTop(Rect safeArea) : Component
{
    protected override void OnCreate()
    {
        var cut = Node.Size.Y * (Screen.Area.Top - safeArea.Top) / Screen.Height;
        Node.Size -= new Vector2(0, cut);
        Node.LocalPosition -= new Vector2(0, cut * Node.Pivot.Y);
    }
}

/// <summary>Grows its node in when it is enabled, and shrinks it out on request.</summary>
internal sealed class ScaleTransision(bool scaleOnEnable = true) : Component
{
    private const float Seconds = 0.2f;

    public void Disable() => Play(1, 0).OnComplete(() => Node.Active = false);

    protected override void OnEnable()
    {
        if (scaleOnEnable)
            Play(0, 1);
    }

    private Tween Play(float from, float to)
    {
        this.KillTweens();
        Node.Scale = new(from);
        return Tween.Value(this, from, to, Seconds, scale => Node.Scale = new(scale)).Eased(Ease.Linear);
    }
}
