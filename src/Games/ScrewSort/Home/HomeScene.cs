/*
 * Ties the tab buttons, the scrolling pages and the coin label of the home screen together. A
 * click goes through HandleClickButton, which marks the tab and then scrolls; a drag goes the
 * other way, from the list through FollowPages to ChangeTab. Both meet in currentTab, and PageTabs
 * gives the order of the pages.
 */
namespace Zorvane.Games.ScrewSort;

internal enum ButtonType
{
    HomeButton,
    ShopButton,
    RankButton,
}

/// <summary>Keeps the home screen's tabs and pages in step, and its coin counter true.</summary>
internal sealed class HomeScene : BaseScene
{
    private static readonly IReadOnlyList<ButtonType> PageTabs = [ButtonType.ShopButton, ButtonType.HomeButton, ButtonType.RankButton];

    private ButtonType currentTab;

    public required Button btnSetting { get; init; }
    public required Label tvCoin { get; init; }
    public required Button btnCoin { get; init; }
    public required ScrollView horizontalScrollSnap { get; init; }
    public required List<MenuTabButton> lsMenuTabButtons { get; init; }
    public required List<SceneBase> lsSceneBases { get; init; }

    /// <summary>
    /// The tab's place in PageTabs is its page: shop 0, home 1, rank 2. A type missing from the
    /// list would give 3.
    /// </summary>
    public static int NumberPage(ButtonType buttonType) => PageTabs.TakeWhile(tab => tab != buttonType).Count();

    public static void OnSettingClick()
    {
        SettingBox.Setup().Show();
        GameController.Vibrate(Haptic.Medium);
    }

    public void Init()
    {
        // Tabs come first, because their Init clears isSelected and would undo the selection made
        // on the next line.
        lsMenuTabButtons.ForEach(tab => tab.Init(this));
        HandleClickButton(ButtonType.HomeButton);
        lsSceneBases.ForEach(page => page.Init());
        OnCoinChange(null);
        btnSetting.Clicked += GameController.Click;
        btnSetting.Clicked += OnSettingClick;
        EventDispatcher.Instance.RegisterListener(EventID.CHANGE_COIN, OnCoinChange);
        btnCoin.Clicked += () => HandleClickButton(ButtonType.ShopButton);
        horizontalScrollSnap.Scrolled += FollowPages;
    }

    public void HandleClickButton(ButtonType buttonType)
    {
        GameController.Click();
        ChangeTab(buttonType);
        ChangePage(NumberPage(buttonType));
        GameController.Vibrate(Haptic.Medium);
    }

    public void ChangePage(int page) => horizontalScrollSnap.GoToPage(page);

    public void ChangeTab(ButtonType buttonType)
    {
        currentTab = buttonType;
        // Resetting the whole row first also clears the chosen tab's isSelected, without which
        // GetSelected would return early.
        lsMenuTabButtons.ForEach(tab => tab.GetBackToNormal());
        lsMenuTabButtons.Find(tab => tab.buttonType == buttonType)?.GetSelected();
    }

    public void OnScreenChange(int currentPage)
    {
        if (currentPage >= 0 && currentPage < PageTabs.Count)
            ChangeTab(PageTabs[currentPage]);
    }

    /// <summary>
    /// Reads the stored amount and ignores the argument, so Init can pass null.
    /// </summary>
    public void OnCoinChange(object? param) => tvCoin.Text = $"{UseProfile.Coin}";

    public override void OnEscapeWhenStackBoxEmpty() { }

    /// <summary>A page that the list only glides past does not take the tab.</summary>
    private void FollowPages()
    {
        var list = horizontalScrollSnap;
        // Gliding from page 0 to 2, the list passes page 1 at an offset that is no page's resting
        // place, so the tab stays. Under a drag it follows at once.
        if ((list.IsDragging || list.Offset == list.Page * list.PageSize) && PageTabs[list.Page] != currentTab)
            OnScreenChange(list.Page);
    }
}
