/*
 * Holds the play screen's controls and passes the player's wishes on to GamePlayController. Other
 * classes reach it through the instance claimed on creation.
 */
namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>The level's number, and the buttons that lead on.</summary>
internal sealed class UIManager : Component
{
    public static UIManager? instance => Singleton.Of<UIManager>();

    public required Node gamePlay_Ui { get; init; }
    public required Label lvl_txt { get; init; }
    public required Button hintBtn { get; init; }
    public required WinPanel winPanel { get; init; }
    public Button nextBtn => winPanel.Next;

    /// <summary>
    /// Static, so that the win panel can be given it before the UIManager that needs that panel
    /// exists.
    /// </summary>
    public static void OnNextPressed() => GamePlayController.Instance?.Next();

    /// <summary>
    /// At least two digits: 7 gives "LEVEL 07" and 123 gives "LEVEL 123".
    /// </summary>
    public void ShowLevelNumber(int lvlno) => lvl_txt.Text = $"LEVEL {lvlno:00}";

    public void HintPressed()
    {
        VrlGameAudio.instance?.PlayButtonClick();
        GamePlayController.Instance?.ShowHint();
        // One hint for each showing of the button: nothing in this class brings it back.
        hintBtn.Node.Active = false;
    }

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnStart()
    {
        ShowLevelNumber(Preferences.LevelNumber);
        BigBanner.instance?.bannerBigBannerHide();
    }
}
