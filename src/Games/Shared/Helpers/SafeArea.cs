namespace Zorvane.Games.Shared;

/// <summary>Tells, once, whether the safe area changed between its creation and its start.</summary>
public sealed class SafeAreaDetection : Component
{
    private Rect _safeArea;

    public static event Action<Rect>? OnSafeAreaChanged { add => Current.Changed += value; remove => Current.Changed -= value; }

    /// <summary>From the bottom left of the play area. A window has no notch, so it is all of it.</summary>
    public static Rect SafeArea { get => Current.Area; set => Current.Area = value; }

    private static Statics Current => Launch.State<Statics>();

    protected override void OnCreate() => _safeArea = SafeArea;

    protected override void OnStart()
    {
        if (_safeArea == SafeArea)
            return;
        _safeArea = SafeArea;
        Current.Changed?.Invoke(_safeArea);
    }

    private sealed class Statics
    {
        public Action<Rect>? Changed;
        public Rect Area = new(default, Screen.Size);
    }
}

/// <summary>Stretches its node over the safe area.</summary>
public sealed class SafeAreaPanel : Component
{
    private readonly Anchors anchors = new(Vector2.Zero, Vector2.One);

    public void RefreshPanel(Rect area) => (anchors.Min, anchors.Max) = (area.Min / Screen.Size, area.Max / Screen.Size);

    protected override void OnAttach() => Node.Add(anchors);

    protected override void OnCreate() => RefreshPanel(SafeAreaDetection.SafeArea);

    protected override void OnEnable() => SafeAreaDetection.OnSafeAreaChanged += RefreshPanel;

    protected override void OnDisable() => SafeAreaDetection.OnSafeAreaChanged -= RefreshPanel;
}
