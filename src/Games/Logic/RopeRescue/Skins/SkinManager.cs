/*
 * Keeps the player's skins in the store and shows them in the wardrobe, on the progress bar and in
 * the reward offer. Enabling it registers the instance, unlocks skin 0 and brings the cells up to
 * date. A win calls UnlockSkinByFiller, which fills the bar and offers a skin once it is full. The
 * offer then sets the skin through SkinRewarded and, when the reward is granted, calls
 * PurchaseSkinRewarded to unlock and wear it.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>Which skins are unlocked and worn, and the bar that wins fill and losses drain.</summary>
internal sealed class SkinManager : Component
{
    /// <summary>
    /// These keys name saved progress, so changing one makes players lose what was stored under it.
    /// </summary>
    private const string CurrentKey = "Currentskin";
    private const string ProgressKey = "CharacterFillAmount";
    private const float WinStep = 0.2f;
    private const float LossStep = 0.1f;
    private const float FillSeconds = 1.3f;

    public static int CurrentSkin
    {
        // A stored number outside 0 to Costume.Count - 1 is read as skin 0, so callers can use the
        // result as an index.
        get => Store.GetInt(CurrentKey) is >= 0 and < Costume.Count and var skin ? skin : 0;
        set => Store.SetInt(CurrentKey, value);
    }

    /// <summary>Whole tenths from 0 to 1, so that float steps cannot miss either end.</summary>
    public static float ImagefillAmout { get => Tenths(Store.GetFloat(ProgressKey)); set => Store.SetFloat(ProgressKey, Tenths(value)); }

    public bool scriptOnMainMenu { get; init; }
    /// <summary>
    /// The two arrays are indexed by skin number and must be equally long, as InitializeSkins walks
    /// them together.
    /// </summary>
    public required Node[] LockedData { get; init; }
    public required Node[] UnLockedData { get; init; }
    public required Node[] SelectionBox { get; init; }
    public required Node SkinPanel { get; init; }
    public Node? Settingspanel { get; set; }
    public required Node RewardPanel { get; init; }
    public required Sprite charSprite { get; init; }
    public required Node SkinFillerHolder { get; init; }
    public required Sprite filler { get; init; }
    public required Sprite SkinImage { get; init; }

    /// <summary>The skin that the bar leads to.</summary>
    public int currentSkinImage { get; private set; }

    /// <summary>The skin that the next reward unlocks.</summary>
    public int id { get; private set; }

    /// <summary>The first locked skin, or -1.</summary>
    public static int GetSkinToUnlock() => Enumerable.Range(1, Costume.Count - 1).FirstOrDefault(skin => !IsUnlocked(skin), -1);

    public static void MoreGames() => Device.OpenLink(AppLinks.Configured.DeveloperPage);

    public void InitializeSkins()
    {
        for (var skin = 0; skin < LockedData.Length; skin++)
            (LockedData[skin].Active, UnLockedData[skin].Active) = (!IsUnlocked(skin), IsUnlocked(skin));
    }

    public void EnableSelection(int skin)
    {
        // An index that matches no box clears the whole selection.
        foreach (var (index, box) in SelectionBox.Index())
            box.Active = index == skin;
    }

    /// <summary>Chooses the skin; the hero of a running level is dressed by <see cref="RopeGameManager.setAnimator"/>.</summary>
    public void setAnimator(int index)
    {
        EnableSelection(index);
        CurrentSkin = index;
        SoundsManager.Play(SoundId.Button);
        if (GlobalInstances.GMInstance is not null)
            SkinPanel.Active = false;
    }

    public void enableDisablePanel(bool enable)
    {
        SkinPanel.Active = enable;
        SoundsManager.Play(SoundId.Button);
        if (scriptOnMainMenu && CurrentSkin > 0)
            setAnimator(CurrentSkin);
    }

    public void enableDisableSettingsPanel(bool enable)
    {
        Settingspanel?.Active = enable;
        SoundsManager.Play(SoundId.Button);
    }

    public void SkinRewarded(int skin) => id = skin;

    public void PurchaseSkin(int skin)
    {
        // The unlock is stored first because InitializeSkins reads the store to choose which cell
        // to show.
        Unlock(skin);
        InitializeSkins();
        EnableSelection(skin);
        GlobalInstances.GMInstance?.setAnimator(skin);
        SoundsManager.Play(SoundId.Button);
    }

    public void PurchaseSkinRewarded()
    {
        // Relies on SkinRewarded having set the id. The next level is only scheduled below, so
        // setAnimator still stores the choice before that scene opens.
        PurchaseSkin(id);
        if (!scriptOnMainMenu)
            After(Wait.RealSeconds(0.3f), RopeGameManager.NextLevel);
        setAnimator(id);
    }

    public void UnlockSkinByFiller()
    {
        if (!ShowProgress())
            return;
        // A replayed level adds nothing to the bar, but the check for a full bar still follows.
        if (!GlobalInstances.LevelRestarted)
            FillTo(ImagefillAmout + WinStep, FillSeconds);
        After(Wait.RealSeconds(FillSeconds), OfferSkinIfEarned);
    }

    public void UnlockSkinByFillerD()
    {
        // The setter clamps at 0, so losing with an empty bar changes nothing.
        if (ShowProgress())
            FillTo(ImagefillAmout - LossStep, 3);
    }

    protected override void OnEnable()
    {
        Singleton.Set(this);
        // Must come before InitializeSkins, or skin 0 would show as locked on a first start.
        Unlock(0);
        InitializeSkins();
        EnableSelection(CurrentSkin);
    }

    private static bool IsUnlocked(int skin) => Store.GetInt($"Skins{skin}") == 1;

    private static void Unlock(int skin) => Store.SetInt($"Skins{skin}", 1);

    /// <summary>
    /// Not-a-number and infinity become 0. Others are clamped and then rounded, so 0.30000001
    /// becomes 0.3 and 1.1 becomes 1.
    /// </summary>
    private static float Tenths(float amount) => float.IsFinite(amount) ? MathF.Round(Maths.Clamp01(amount) * 10) / 10 : 0;

    /// <summary>Shows the bar as it stands, unless there is nothing left to earn.</summary>
    private bool ShowProgress()
    {
        // Also remembered for the offer. It is -1 when nothing is locked, which hides the bar and
        // makes the callers stop.
        currentSkinImage = GetSkinToUnlock();
        SkinFillerHolder.Active = currentSkinImage >= 0;
        if (SkinFillerHolder.Active)
            (SkinImage.Picture, filler.Fill) = (FigureArt.Portrait(currentSkinImage), ImagefillAmout);
        return SkinFillerHolder.Active;
    }

    private void FillTo(float amount, float seconds)
    {
        // Stored at once and animated afterwards, so leaving the scene during the animation loses
        // no progress. The older tween is stopped so that two do not pull at the bar.
        ImagefillAmout = amount;
        filler.KillTweens();
        filler.FillTo(ImagefillAmout, seconds);
    }

    private void OfferSkinIfEarned()
    {
        // An exact comparison with 1 works because the property is rounded to tenths.
        if (ImagefillAmout < 1)
            return;
        // The bar is emptied when the offer appears, not when it is accepted, so declining costs
        // the full bar.
        FillTo(0, 1);
        charSprite.Picture = FigureArt.Portrait(currentSkinImage);
        RewardPanel.Active = true;
    }
}
