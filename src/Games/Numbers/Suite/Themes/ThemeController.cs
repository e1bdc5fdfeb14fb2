/*
 * Reloads the themes when a progress update brings a new game id, and passes each change of theme
 * on to its listeners.
 */
namespace Zorvane.Games.Numbers;

/// <summary>Holds the current game's themes and the one that is shown, and follows the progress store from game to game.</summary>
internal sealed class ThemeController
{
    private IReadOnlyList<ThemePreset> themes = [];
    /// <summary>
    /// Null until the first load, so that even an empty game id counts as a change.
    /// </summary>
    private string? currentGameId;

    public ThemeController()
    {
        LoadThemeCollection();
        UserProgress.Current.ProgressUpdate += LoadThemeCollection;
    }

    public event Action<ThemePreset>? ThemeChanged;

    public static ThemeController Instance => Launch.State<ThemeController>();

    public ThemePreset CurrentTheme
    {
        get;
        set
        {
            field = value;
            ThemeChanged?.Invoke(value);
        }
    } = null!;

    public IReadOnlyList<ThemePreset> GetThemes() => themes;

    public void OnThemePurchased(ThemePreset theme) => UserProgress.Current.OnItemPurchased(theme.Name);

    public void SaveCurrentTheme() => UserProgress.Current.CurrentThemeId = CurrentTheme.Name;

    private void LoadThemeCollection()
    {
        var progress = UserProgress.Current;
        // Coins and purchases raise the same event. Without this check they would put the saved
        // theme back over one being tried on.
        if (currentGameId == progress.CurrentGameId)
            return;
        currentGameId = progress.CurrentGameId;
        themes = ThemesCollection.Of(currentGameId);
        // A missing or unknown saved name falls back to the first theme, so the collection must
        // not be empty.
        CurrentTheme = themes.FirstOrDefault(theme => theme.Name == progress.CurrentThemeId, themes[0]);
    }
}
