namespace Zorvane.Games.Numbers;

/// <summary>
/// Something on the field that takes its colour from the theme and can be clicked. By itself, an empty cell or a column strip.
/// </summary>
internal class Brick(Vector2 size) : Component, IClickHandler
{
    private Sprite? highlight;

    public event Action<Brick>? PointerClick;

    public static ThemePreset CurrentTheme => ThemeController.Instance.CurrentTheme;

    /// <summary>Makes the picture of the body from a colour and a size.</summary>
    public Func<Color, Vector2, Picture> Body { get; init; } = BrickArt.Socket;

    /// <summary>The size of that picture in cells, for a body that reaches between its neighbours.</summary>
    public Vector2 BodyReach { get; init; } = Vector2.One;

    /// <summary>What is seen. It squashes and swells without changing where the brick is or where it is hit.</summary>
    public Node Look { get; private set; } = null!;

    public int ColorIndex
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                UpdateColors(CurrentTheme);
        }
    }

    protected Sprite sprite { get; private set; } = null!;

    /// <summary>
    /// Whether the body is drawn: a board with its empty cells painted into its frame shows them only while the field is raised above it.
    /// </summary>
    public bool IsBodyShown
    {
        get => sprite.Node.Active;
        set => sprite.Node.Active = value;
    }

    public void Highlight(bool value)
    {
        highlight ??= Look.Sprite(BrickArt.Highlight, width: size.X);
        (highlight.Node.Active, highlight.Color) = (value, CurrentTheme.fieldHighlightColor);
    }

    void IClickHandler.OnClick(PointerEvent e) => PointerClick?.Invoke(this);

    protected virtual void UpdateColors(ThemePreset theme) => sprite.Picture = Body(theme.GetColor(ColorType.Field, ColorIndex), size);

    protected override void OnAttach()
    {
        (Node.Size, Node.CatchesPointer) = (size, true);
        Look = Node.Child("Look");
        sprite = Look.Child("Body", size: size * BodyReach).Add(new Sprite(null));
    }

    protected override void OnEnable()
    {
        UpdateColors(CurrentTheme);
        ThemeController.Instance.ThemeChanged += UpdateColors;
    }

    protected override void OnDisable() => ThemeController.Instance.ThemeChanged -= UpdateColors;
}
