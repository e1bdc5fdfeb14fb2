/*
 * Keeps mixes in Store as numbered pairs of keys plus a count, and mirrors them as tiles in a
 * scrolling dialog. OnStart reads the stored entries back through Show, and Save writes a new
 * entry and passes it to the same Show. Shown holds only what got a tile, so its length may be
 * smaller than the stored count.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The saved mixes and their dialog. There is no limit, and the same mix may be saved twice.</summary>
internal sealed class Favourites : Component
{
    private const string CountKey = "totalEmojiSaved";
    private const string BodyKey = "FavEmoji_1";
    private const string ExpressionKey = "FavEmoji_2";
    private const int Columns = 3;
    private const float Pitch = 250;

    private Panel favDialogue = null!;
    private ScrollView list = null!;
    private Label emptyNote = null!;

    /// <summary>The mixes in the dialog, in the order in which they were saved.</summary>
    public List<(int Body, int Expression)> Shown { get; } = [];

    /// <summary>A stored count is believed only as far as there are entries.</summary>
    private static int totalEmojiSaved =>
        Enumerable.Range(0, Math.Max(0, Store.GetInt(CountKey))).TakeWhile(i => Store.Has(BodyKey + i)).Count();

    public static Favourites AddTo(Scene scene)
    {
        var panel = new Panel(scene.Canvas, "Favourites", new Vector2(880, 1180), Palette.Pink);
        panel.Node.Order = AppFrame.DialogOrder;
        var favourites = scene.Add(new Favourites
        {
            favDialogue = panel,
            list = panel.Card.Child("List", new(0, -30), new(Columns * Pitch, 1020)).Add(new ScrollView()),
            emptyNote = panel.AddText("Mix an emoji and tap the heart to keep it here.", 0),
        });
        panel.AddClose(favourites.CloseFavDialogue);
        return favourites;
    }

    public void OpenFavDialogue() => favDialogue.Show();

    public void CloseFavDialogue() => favDialogue.Hide();

    public void Save(int body, int expression)
    {
        // The next slot comes from the store and not from Shown.Count, because an entry that Show
        // skips still occupies its slot.
        var n = totalEmojiSaved;
        Store.SetInt(BodyKey + n, body);
        Store.SetInt(ExpressionKey + n, expression);
        // The count is written after both numbers, so it does not cover an entry whose numbers are
        // not yet stored.
        Store.SetInt(CountKey, n + 1);
        Show(body, expression);
    }

    protected override void OnStart()
    {
        for (int i = 0, count = totalEmojiSaved; i < count; i++)
            Show(Store.GetInt(BodyKey + i), Store.GetInt(ExpressionKey + i));
    }

    private void Show(int body, int expression)
    {
        // A stored number that Mixes does not know gets no tile and leaves no gap in the grid.
        if (!Mixes.Has(body) || !Mixes.Has(expression))
            return;
        // The tile's place follows from how many are shown already. With 4 shown, DivRem gives row
        // 1, column 1, so the fifth tile lies at x = 0, y = -375, and the list becomes 500 long.
        var (row, column) = Math.DivRem(Shown.Count, Columns);
        var tile = list.Content.Sprite(Skin.Card(new(Pitch - 20), 44, Palette.Pink.Lighter(0.7f)),
            new Vector2(column - 1, -row - 0.5f) * Pitch).Node;
        tile.Sprite(Mixes.Result(body, expression), new(0, 4), 190);
        Shown.Add((body, expression));
        (list.Length, emptyNote.Enabled) = ((row + 1) * Pitch, false);
    }
}
