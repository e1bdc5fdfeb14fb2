/*
 * Its start sets the yes action to quitting, over any set earlier.
 */
namespace Zorvane.Games.Hexagon;

internal sealed class QuitGameDialog : YesNoDialog
{
    public static void Quit() => Launch.Quit();

    protected override void OnStart()
    {
        base.OnStart();
        onYesClick = Quit;
    }
}
