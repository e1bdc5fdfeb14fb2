namespace Zorvane.Games.Toys.Frame;

/// <summary>The tray of a toy's items along the bottom: their pictures, which one is chosen, and the videos that unlock them.</summary>
internal sealed class ItemBar : Component
{
    /// <summary>The play field ends above this.</summary>
    public const float Top = -735;

    private const float Y = -845;
    private const float Width = 1056;
    private const float Padding = 14;
    private const float Gap = 12;
    private const float LargestButton = 164;

    private readonly Toy toy;
    private readonly List<(Button Button, Node Outline, Node Lock)> items = [];

    private ItemBar(Toy toy) => this.toy = toy;

    /// <summary>
    /// An item's button was tapped, whether the item is locked or not. The toy answers with <see cref="Request"/>, or ignores it.
    /// </summary>
    public event Action<int>? Tapped;

    public int Count => items.Count;

    /// <summary>Whether the reward is reported under the placement of an unlock.</summary>
    public bool SetsPlacement { get; set; } = true;

    public VideoGate Gate { get; set; } = VideoGate.SwitchNetwork;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            items.ForEach(item => item.Button.Interactable = value);
        }
    } = true;

    /// <summary>The item that wears the outline.</summary>
    public int Selected
    {
        get;
        set
        {
            (items[field].Outline.Active, items[value].Outline.Active) = (false, true);
            field = value;
        }
    }

    public static string ButtonName(int item) => $"Item {item + 1}";

    /// <summary>Builds the bar with the first item chosen. More items than fit side by side are scrolled.</summary>
    public static ItemBar AddTo(Scene scene, Toy toy, IReadOnlyList<Picture> pictures, Color? tile = null)
    {
        var pitch = Math.Clamp((Width - 2 * Padding) / pictures.Count, Buttons.Small + Gap, LargestButton + Gap);
        var length = pitch * pictures.Count + 2 * Padding;
        var tray = scene.Canvas.Child(nameof(ItemBar), new(0, Y), new(Math.Min(length, Width), pitch + 2 * Padding));
        tray.CatchesPointer = true;
        tray.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.62f), tray.Size, 48));

        var (row, left) = (tray, -length / 2);
        if (length > Width + 1)
            (row, left) = (tray.Child("Scroll", size: tray.Size).Add(new ScrollView(horizontal: true) { Length = length }).Content, 0);
        var bar = new ItemBar(toy);
        foreach (var (i, picture) in pictures.Index())
            bar.AddItem(row, picture, new(left + Padding + (i + 0.5f) * pitch, 0), pitch - Gap, tile ?? Palette.Paper);
        bar.Selected = 0;
        return tray.Add(bar);
    }

    public bool ShowsLock(int item) => items[item].Lock.Active;

    /// <summary>Shows that the tap on an item's button was turned down.</summary>
    public void Refuse(int item)
    {
        items[item].Button.Node.Refuse();
        Sfx.Refuse.Play();
    }

    /// <summary>
    /// Selects an unlocked item at once, and a locked one when its video has paid: then through the toy's own reward action, if it has one.
    /// </summary>
    public void Request(int item, Action<int> select, Action<int>? reward = null)
    {
        if (toy.IsUnlocked(item))
            select(item);
        else
            RewardedVideo.Request(this, Gate, () => Reward(item, reward ?? select));
    }

    /// <summary>The unlocked item that follows this one, going round; the first is always free.</summary>
    public int NextUnlocked(int item)
    {
        do
            item = (item + 1) % Count;
        while (!toy.IsUnlocked(item));
        return item;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < toy.FreeItems; i++)
            toy.Unlock(i);
    }

    private void AddItem(Node row, Picture picture, Vector2 at, float size, Color tile)
    {
        var index = items.Count;
        var button = row.BlankButton(ButtonName(index), at, new(size), () => Tapped?.Invoke(index));
        var outline = button.Face().Sprite(Skin.Flat(Palette.Sun, new(size + 18), size * 0.24f + 9), name: "Outline").Node;
        button.Face().Sprite(Skin.Solid(tile, new(size), size * 0.24f));
        button.Face().Sprite(picture, new(0, size * 0.04f), size * 0.86f * Math.Min(1, picture.Size.X / picture.Size.Y), "Picture");
        var marker = button.Face().Sprite(Icons.VideoBadge, new(size / 2 - 18, size / 2 - 14), 52, "Lock").Node;
        var padlock = marker.Sprite(Skin.Disc, new(0, 38 - size), 44);
        padlock.Color = Palette.Ink;
        padlock.Node.Sprite(Icons.Lock, width: 30);
        (outline.Active, marker.Active) = (false, !toy.IsUnlocked(index));
        items.Add((button, outline, marker));
    }

    private void Reward(int item, Action<int> select)
    {
        if (SetsPlacement)
            EventsManager.Placement = "UnlockItem";
        if (toy.IsUnlocked(item))
            return;
        toy.Unlock(item);
        items[item].Lock.Active = false;
        Effects.Sparkles(items[item].Button.Node.Position);
        select(item);
    }
}
