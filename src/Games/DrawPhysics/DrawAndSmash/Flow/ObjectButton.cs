namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>One skin in the panel, with its tick and, until its video has been watched, its lock.</summary>
internal sealed class ObjectButton(ObjectSelectionManager selectionManager, int index, FruitSkin skin, bool costsVideo) : Component
{
    private static readonly Vector2 Size = new(340, 304);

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
        card.Sprite(CharacterArt.Fruit(skin), new(0, 38), 260);
        card.Sprite(CharacterArt.Scowl, new(0, 38), 260);
        card.Label(skin.Name, new(0, -92), 40, Palette.Ink);
        tickImg = card.Sprite(Skin.Solid(Palette.Green, new(76), 38), new(120, 102), name: "Tick").Node;
        tickImg.Sprite(Icons.Check, new(0, 4), 54);
        tickImg.Active = index == KrenwickStatic.itemIndex;

        var blocker = Node.BlankButton($"Unlock {skin.Name}", default, Size, null);
        blocker.Face().Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.25f), Size, 44));
        blocker.Face().Sprite(Icons.Lock, new(-120, 104), 68);
        blocker.Face().Sprite(Icons.VideoBadge, new(120, 102), 76);
        adBlocker = blocker.Node;
        adBlocker.Add(new KrenwickRewardedVideoAdCaller(UnlockItem));
        CheckBlocker();
    }
}
