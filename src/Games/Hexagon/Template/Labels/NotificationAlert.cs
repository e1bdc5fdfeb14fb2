namespace Zorvane.Games.Hexagon;

/// <summary>A badge that draws attention to itself for a while, through its animator's flag "show".</summary>
internal class NotificationAlert(Node notificationObj) : CBehaviour
{
    public const string ShowFlag = "show";

    /// <summary>By default, the one on its own node.</summary>
    public Animator? anim { get; set; }

    public float showAnimationTime { get; init; } = 5;

    public virtual bool IsNotificationAlertVisible() => false;

    public void OnAlertNotification()
    {
        notificationObj.Active = true;
        anim?.SetFlag(ShowFlag, true);
        After(showAnimationTime, OnAlertComplete);
    }

    public void OnAlertComplete()
    {
        if (anim is { IsRunning: true })
            anim.SetFlag(ShowFlag, false);
    }

    public void OnHideNotification() => notificationObj.Active = false;

    protected override void OnStart()
    {
        anim ??= Node.Get<Animator>();
        notificationObj.Active = IsNotificationAlertVisible();
    }
}
