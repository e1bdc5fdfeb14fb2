namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>The three themes. The first is free, and each other costs one video.</summary>
internal sealed class ShopManager : Component
{
    public event Action? Selected;

    /// <summary>For each theme, the image that tells whether it is the chosen one.</summary>
    public List<Sprite> themeBtn { get; } = [];

    public Dictionary<Theme, Node> locks { get; } = [];

    public void SelectTheme(Theme index)
    {
        Preferences.ThemeSelected = Static.theme = index;
        Log.Write($"Theme index >> {index}");
        foreach (var (i, image) in themeBtn.Index())
            image.Picture = (Theme)i == index ? MenuArt.selectedSprite : MenuArt.playSprite;
        Selected?.Invoke();
    }

    public void ThemeReward(Theme index)
    {
        Preferences.SetThemeUnlock(index);
        locks[index].Active = false;
        Effects.Sparkles(locks[index].Position, 24);
        SelectTheme(index);
    }

    protected override void OnStart()
    {
        Preferences.SetThemeUnlock(Theme.Candy);
        SelectTheme(Static.theme);
        foreach (var (theme, cover) in locks)
            cover.Active = Preferences.GetThemeUnlock(theme) != 1;
    }
}
