namespace Zorvane.Games.Shared;

public static class HomeBtnScript
{
    /// <summary>Switches the idle countdown off and returns to the hub.</summary>
    public static void Home()
    {
        UserInactivityChecker.instance?.isAdTimerAvailable = false;
        UserInactivityChecker.instance?.ResetDraging();
        LoadingOnHomeBtn.GoHome();
    }
}
