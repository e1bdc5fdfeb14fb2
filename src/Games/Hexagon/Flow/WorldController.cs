/*
 * Schedules the daily gift dialog, which replaces the current dialog once MainController.GiftDelay
 * has passed.
 */
namespace Zorvane.Games.Hexagon;

internal sealed class WorldController : BaseController
{
    public void OnDailyGiftReached() =>
        Timer.Schedule(this, MainController.GiftDelay,
            () => DialogController.instance?.ShowDialog(DialogType.DailyGift, DialogShow.REPLACE_CURRENT));
}
