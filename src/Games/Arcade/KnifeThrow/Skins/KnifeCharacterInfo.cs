/*
 * Ties one skin to its tile on the skin screen and to its ownership in the store. Ownership is
 * read afresh each time, but the tile changes only when UpdateKnifeImg runs. A click passes the
 * entry to KnifeCH, which calls back to highlight or buy it.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>One entry of the skin screen.</summary>
internal sealed class KnifeCharacterInfo(KnifeSkin skin, int index) : Component
{
    private static readonly Color originalColor = Palette.Teal.Shade(0.2f);
    private static readonly Color selectedKnifeColor = Palette.Cream;

    public required Sprite knifeImg { get; init; }
    public required Sprite buttonImg { get; init; }
    public required Node Padlock { get; init; }

    public KnifeSkin Skin => skin;
    public int characterSequenceNumber => index;
    /// <summary>
    /// This is also the store key for ownership, so a bought skin whose name changes would read as
    /// locked.
    /// </summary>
    public string characterName { get; } = skin.Name.ToUpperInvariant();
    public int characterPrice => skin.Price;
    public bool isFree => skin.Price == 0;
    public bool IsUnlocked => isFree || Store.GetInt(characterName) == 1;

    /// <summary>A locked knife is only a silhouette.</summary>
    public Color Tint => IsUnlocked ? Palette.White : Palette.Ink;

    public bool Unlock()
    {
        if (IsUnlocked)
            return true;
        // RemoveCoins does not check the balance, so it happens here. A balance equal to the price
        // is enough and leaves 0.
        if (KnifeCoinManager.Instance!.Coins < characterPrice)
            return false;
        Store.SetInt(characterName, 1);
        KnifeCoinManager.Instance.RemoveCoins(characterPrice);
        // One flush follows both writes, the ownership mark and the new balance.
        Store.Flush();
        return true;
    }

    public void UpdateKnifeImg() => (knifeImg.Color, Padlock.Active) = (Tint, !IsUnlocked);

    public void SetNormalColor() => buttonImg.Color = originalColor;

    public void Highlight() => buttonImg.Color = selectedKnifeColor;

    public void HandleOnClick()
    {
        KnifeSoundManager.Instance!.PlaySound(KnifeSounds.button);
        Scenes.Find<KnifeCH>()!.SetSelectedKnife(this);
    }

    protected override void OnStart() => UpdateKnifeImg();
}
