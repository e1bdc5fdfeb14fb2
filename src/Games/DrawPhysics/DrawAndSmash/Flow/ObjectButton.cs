/*
 * Draws one fruit card and handles its choice and its unlocking. A press on the card runs
 * SetSelected, which clears the old tick through the selection manager, stores the index and sets
 * its own tick. On a locked skin a second button of the same size covers the card, and its watched
 * video runs UnlockItem, which opens the skin but does not select it.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>One skin in the panel, with its tick and, until its video has been watched, its lock.</summary>
internal sealed class ObjectButton(ObjectSelectionManager selectionManager, int index, FruitSkin skin, bool costsVideo) : Component
{
    private static readonly Vector2 Size = new(340, 210);

    private Node tickImg = null!;
    private Node adBlocker = null!;

    public void CheckBlocker() => adBlocker.Active = costsVideo && !KrenwickPreferences.IsUnlocked(index);

    public void UnlockItem()
    {
        KrenwickPreferences.Unlock(index);
        CheckBlocker();
        Node.Punch(0.1f);
        KrenwickAudio.instance?.PlayReward();
    }

    public void SetSelected()
    {
        // It clears this button's tick too, so it must run before the tick is shown below.
        selectionManager.UnselectAll();
        KrenwickStatic.itemIndex = index;
        KrenwickLevelManager.instance?.ReselectSkin();
        tickImg.Active = true;
        tickImg.PopIn();
    }

    public void SetUnselected() => tickImg.Active = false;

    protected override void OnAttach()
    {
        var card = Node.BlankButton(skin.Name, default, Size, SetSelected).Face();
        card.Sprite(Skin.Card(Size, 44, skin.Rind.Lighter(0.72f)));
        card.Sprite(CharacterArt.Fruit(skin), new(0, 24), 150);
        card.Sprite(CharacterArt.Scowl, new(0, 24), 150);
        card.Label(skin.Name, new(0, -70), 36, Palette.Ink);
        tickImg = card.Sprite(Skin.Solid(Palette.Green, new(64), 32), new(128, 60), name: "Tick").Node;
        tickImg.Sprite(Icons.Check, new(0, 3), 44);
        tickImg.Active = index == KrenwickStatic.itemIndex;

        var blocker = Node.BlankButton($"Unlock {skin.Name}", default, Size, null);
        blocker.Face().Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.25f), Size, 44));
        blocker.Face().Sprite(Icons.Lock, new(-126, 60), 56);
        blocker.Face().Sprite(Icons.VideoBadge, new(126, 60), 64);
        adBlocker = blocker.Node;
        // The caller binds to the button of the node it is added to, so it goes on the blocker,
        // whose own click action is null.
        adBlocker.Add(new KrenwickRewardedVideoAdCaller(UnlockItem));
        CheckBlocker();
    }
}
