/*
 * Runs the skin screen around one current entry. A click on an entry leads to SetSelectedKnife,
 * which redraws the highlight, preview, price and buttons; buying draws the entry again the same
 * way, and selecting stores its number and returns to the game. OnStart previews the stored skin,
 * which sets selectedCharInfo before a button needs it. The entries must stand in the order of the
 * skin list, because the stored index is used for both.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>The skin screen: previews an entry, sells it and selects it.</summary>
internal sealed class KnifeCH : Component
{
    private KnifeCharacterInfo selectedCharInfo = null!;

    public required Sprite selectedKnife { get; init; }
    public required KnifeCharacterInfo[] entries { get; init; }
    public required Label NameTxt { get; init; }
    public required Label characterPriceTxt { get; init; }
    public required Label ShortfallTxt { get; init; }
    public required Node selectBtn { get; init; }
    public required Node unlockBtn { get; init; }

    public void SetSelectedKnife(KnifeCharacterInfo charInfor)
    {
        selectedCharInfo = charInfor;
        // All entries are reset first, so the one highlighted before need not be remembered.
        SetNormalColor();
        charInfor.Highlight();
        (selectedKnife.Picture, selectedKnife.Color) = (charInfor.Skin.Picture, charInfor.Tint);
        selectedKnife.Node.Punch(0.12f);
        (NameTxt.Text, characterPriceTxt.Text) = (charInfor.Skin.Name, $"{charInfor.characterPrice}");

        // A price of 50 with 30 coins leaves a shortfall of 20: neither button shows and the text
        // names the 20. With 50 coins or more the unlock button shows, and an unlocked entry shows
        // the select button.
        var shortfall = charInfor.IsUnlocked ? 0 : charInfor.characterPrice - KnifeCoinManager.Instance!.Coins;
        (selectBtn.Active, unlockBtn.Active) = (charInfor.IsUnlocked, !charInfor.IsUnlocked && shortfall <= 0);
        ShortfallTxt.Text = shortfall > 0 ? $"Collect {shortfall} more to buy it" : "";
    }

    public void SetNormalColor() => Array.ForEach(entries, entry => entry.SetNormalColor());

    public void UnlockBtn()
    {
        if (!selectedCharInfo.Unlock())
            return;
        KnifeSoundManager.Instance!.PlaySound(KnifeSounds.unlock);
        Effects.Burst(Effects.SparkleStyle with { Speed = (500, 1700) }, selectedKnife.Node.Position, 50);
        Effects.Ripple(selectedKnife.Node.Position, Palette.Sun, 800);
        // The entry now counts as unlocked, so drawing it again swaps the unlock button for the
        // select button and turns the silhouette into the full picture.
        SetSelectedKnife(selectedCharInfo);
        selectedCharInfo.UpdateKnifeImg();
    }

    public void SelectBtn()
    {
        KnifeCharacterManager.Instance!.SelectedIndex = selectedCharInfo.characterSequenceNumber;
        BackBtn();
    }

    public void BackBtn()
    {
        KnifeSoundManager.Instance!.PlaySound(KnifeSounds.button);
        Scenes.Load(KnifeThrowScene.Name);
    }

    protected override void OnStart()
    {
        BigBanner.instance?.bannerBigBannerHide();
        SetSelectedKnife(entries[KnifeCharacterManager.Instance!.SelectedIndex]);
    }
}
