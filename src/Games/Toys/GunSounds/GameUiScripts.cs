/*
 * Turns touches outside the buttons into trigger pulls on the gun that the controller shows. Each
 * update lets go of the old trigger finger before it looks for a new one, and passes press and
 * release on as autoFiredown and autoFireUp. The item bar is locked in between, so both calls
 * reach the same gun.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.GunSounds;

/// <summary>Makes the whole screen outside the buttons the trigger.</summary>
internal sealed class GameUiScripts : Component
{
    private int? triggerFinger;

    public required GamePlayManagerScript Controller { get; init; }
    public required SoundManager _SoudManager { get; init; }

    public void Fire() => Controller.Gun.Fire();

    /// <summary>Restarts the app from its first scene. No button leads here.</summary>
    public void home()
    {
        _SoudManager.playOneClick(SoundManager.Click);
        Scenes.Stage.Load(Scenes.Stage.Definitions[0]);
    }

    protected override void OnUpdate()
    {
        if (triggerFinger is { } finger && (ToyController.IsInputHeld || !IsDown(finger)))
        {
            (triggerFinger, Controller.Bar.Interactable) = (null, true);
            Controller.Gun.autoFireUp();
        }
        // Only a lone touch that began in this frame takes the trigger, so a second finger laid
        // down later changes nothing.
        if (!ToyController.IsInputHeld && Pointer.Touches is [{ Phase: TouchPhase.Began } touch]
            && !ToyController.IsPointerOverUIObject(touch))
        {
            (triggerFinger, Controller.Bar.Interactable) = (touch.Finger, false);
            Controller.Gun.autoFiredown();
        }
    }

    private static bool IsDown(int finger)
    {
        foreach (var touch in Pointer.Touches)
        {
            if (touch.Finger == finger)
                return touch.Phase != TouchPhase.Ended;
        }
        // A finger that has dropped out of the list counts as lifted, so the trigger cannot stick.
        return false;
    }
}
