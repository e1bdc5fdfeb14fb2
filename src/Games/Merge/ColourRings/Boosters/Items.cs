/*
 * Ties a booster's button to a count kept in Store under the name of its ring type. A press either
 * swaps the offer for the special ring and spends one, or opens the video panel when none are
 * left; the panel pays back through Add.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>A booster button and its stored count.</summary>
internal sealed class Items(Booster booster) : Component
{
    private const int MostItems = 999;

    public required int InitValue { get; init; }
    public required Label count_txt { get; init; }
    public required Node hasToAdd_txt_Obj { get; init; }
    public required ChangeRingButton Changer { get; init; }
    public required UnlockItemPanel _itemPanel { get; init; }

    public Booster Booster => booster;
    public int ItemCount
    {
        // Clamped on reading, so a stored value outside 0 to 999 is never shown or spent as such.
        get => Math.Clamp(Store.GetInt($"{booster.Type}"), 0, MostItems);
        private set => Store.SetInt($"{booster.Type}", value);
    }
    public bool isAvailable => ItemCount > 0;

    public void SpawnSpecialRings()
    {
        if (!isAvailable)
        {
            _itemPanel.Open(this);
        }
        else if (Changer.HandleChangeRingButton(booster.Type))
        {
            Add(-1);
            EventsManager.BoosterCount++;
        }
        else
        {
            Node.Refuse();
        }
    }

    public void Add(int amount)
    {
        ItemCount += amount;
        CheckCount();
        Node.Punch();
    }

    protected override void OnStart()
    {
        var firstTime = $"{booster.Type}FirstTime";
        // A separate key, such as BOMB_RINGFirstTime, tells a new player from one who has spent
        // everything, as the count is 0 for both.
        if (Store.GetInt(firstTime) == 0)
        {
            ItemCount = InitValue;
            Store.SetInt(firstTime, 1);
        }
        CheckCount();
    }

    private void CheckCount() =>
        (count_txt.Text, count_txt.Node.Parent!.Active, hasToAdd_txt_Obj.Active) = ($"{ItemCount}", isAvailable, !isAvailable);
}
