/*
 * Sells one shop entry and shows whether it is owned. Ownership is read from Preferences on
 * enabling, and UnlockItem, run by the button's click, charges the points, stores the item and
 * then updates the view.
 */
namespace Zorvane.Games.Paths.Trilogy;

/// <summary>One entry of the shop, on its button.</summary>
internal sealed class ToiletItem(int itemIndex, int itemCost) : Component
{
    public required Label itemCostText { get; init; }
    public required Node[] lockedObjects { get; init; }
    public required Node itemImage { get; init; }

    public void UnlockItem()
    {
        // Points equal to the cost are enough: 40 points buy a ware of 40 and leave 0.
        if (Preferences.GetToiletPoints() < itemCost)
        {
            Node.Refuse();
            return;
        }
        Preferences.AddToiletPoints(-itemCost);
        Preferences.SetToiletItem(itemIndex);
        ShowOwned();
        itemImage.PopIn();
        MenuManager.CoinUpdate?.Invoke();
        // With no pool, or with every copy in use, the purchase goes through without the effect.
        ObjectPool.Instance?.SpawnObject()?.Position = Pointer.World;
        MenuManager.PlayRewardSound();
    }

    protected override void OnAttach() => Node.Require<Button>().Clicked += UnlockItem;

    protected override void OnEnable()
    {
        itemCostText.Text = $"{itemCost}";
        if (Preferences.GetToiletItem(itemIndex) == 1)
            ShowOwned();
    }

    private void ShowOwned()
    {
        (Node.Require<Button>().Interactable, itemImage.Active) = (false, true);
        Array.ForEach(lockedObjects, node => node.Active = false);
    }
}
