/*
 * Shows a pressed theme at once through ThemeController, locked or not, and saves one only on
 * closing or after a purchase. UpdateButtons runs after each change and remembers the last
 * unlocked theme, which Close puts back. The game is paused from Open to Close.
 */
namespace Zorvane.Games.Numbers;

/// <summary>Lets the player try on any theme, and always leaves an unlocked one in force.</summary>
internal sealed class ThemePanel : Panel
{
    public const string Name = "Themes";

    private readonly Action<bool> pause;
    private readonly Node themePreviewParent;
    private readonly Button playButton;
    private readonly PriceLabel priceLabel;
    private ThemePreset lastAvailableTheme = null!;

    public ThemePanel(Node canvas, Action<bool> pause) : base(canvas, Name, new Rect(new(-480, -920), new(480, -50)), dimming: 0.08f)
    {
        this.pause = pause;
        themePreviewParent = Card.Child("Previews", new(0, -415));
        themePreviewParent.Add(new Layout(3, ThemePreview.Size + new Vector2(24)));
        // Shares its place with the price label below; UpdateButtons shows one of the two.
        playButton = Card.TextButton("Play", new(0, -790), Palette.Green, Close, 520, Icons.Play);
        priceLabel = PriceLabel.AddButton(Card, "Unlock", new(0, -790), Unlock);
        AddClose(Close);
    }

    private static ThemeController Themes => ThemeController.Instance;

    public void Open()
    {
        UpdatePresets();
        lastAvailableTheme = Themes.CurrentTheme;
        UpdateButtons();
        Show();
        pause(true);
    }

    private void Close()
    {
        Hide();
        // With theme A unlocked and a locked B being tried on, this brings back A before the save.
        Themes.CurrentTheme = lastAvailableTheme;
        Themes.SaveCurrentTheme();
        pause(false);
    }

    private void UpdatePresets()
    {
        themePreviewParent.Clear();
        foreach (var theme in Themes.GetThemes())
            themePreviewParent.BlankButton(theme.Name, default, ThemePreview.Size, () => OnThemeClick(theme))
                .Node.Add(new ThemePreview(theme));
        // These buttons are new at each opening, and Govern reaches only nodes that exist when it
        // runs.
        SfxButton.Govern(themePreviewParent);
    }

    private void OnThemeClick(ThemePreset theme)
    {
        Themes.CurrentTheme = theme;
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        var theme = Themes.CurrentTheme;
        (playButton.Node.Active, priceLabel.Node.Active) = (!theme.IsLocked, theme.IsLocked);
        priceLabel.SetPrice(theme.Name, theme.price);
        // A locked theme leaves the remembered one alone, so Close has something to return to.
        if (!theme.IsLocked)
            lastAvailableTheme = theme;
    }

    private void Unlock()
    {
        var theme = Themes.CurrentTheme;
        priceLabel.Pay(() => OnPurchaseComplete(theme));
    }

    /// <summary>It is told the theme, since the reward of a video may come after the player has gone on to another.</summary>
    private void OnPurchaseComplete(ThemePreset theme)
    {
        // Recorded first, so that the lock is read again after the purchase when OnThemeClick
        // updates the buttons.
        Themes.OnThemePurchased(theme);
        OnThemeClick(theme);
        Themes.SaveCurrentTheme();
        SfxButton.Play(Sfx.Shimmer);
    }
}
