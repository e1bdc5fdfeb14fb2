using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.GunSounds;

/// <summary>A gun's trigger and magazine. What follows a shot is up to its <see cref="AnimationEvents"/>.</summary>
internal sealed class GunPlayManager : Component
{
    public static GunPlayManager? inst => Singleton.Of<GunPlayManager>();

    public required GunDesign Design { get; init; }
    public required GunModel Model { get; init; }
    public required Queue<ShellSoundOnEvent> Shells { get; init; }
    public required SoundManager _soundManager { get; init; }

    /// <summary>Shots fired from this magazine.</summary>
    public int count { get; private set; }

    public bool IsEmpty => count >= Design.Bullets;
    public bool IsReloading { get; private set; }

    /// <summary>The trigger is held.</summary>
    public bool isAutoPlaying { get; private set; }

    public bool isBurstplay { get; set; }

    public void autoFiredown()
    {
        if (IsEmpty || isBurstplay)
            return;
        if (!isAutoPlaying)
            SpendShot();
        isAutoPlaying = true;
    }

    public void autoFireUp()
    {
        if (isAutoPlaying)
            Model.Smoke(3);
        isAutoPlaying = false;
    }

    public void SpendShot()
    {
        Fire();
        count++;
    }

    public void Fire()
    {
        isBurstplay = Design.isBurst;
        _soundManager.playOneShot();
        Model.Jerk(flashes: Store.GetInt("Effect") == 0);
        // Automatic fire comes so fast that one puff a shot makes as thick a cloud, besides the muzzle's blast.
        if (Design.Kind != GunKind.HandGun)
            Model.Smoke(Design.isAuto ? 1 : 2);
        if (Store.GetInt("Haptic") == 0)
            ToyController.PulseBySwitch(Haptic.Medium);
    }

    /// <summary>The shell that has lain longest is used again.</summary>
    public void EjectShell()
    {
        if (Design.Port is not { } port)
            return;
        var shell = Shells.Dequeue();
        shell.Eject(Design.Round, Model.Node.ToWorld(port));
        Shells.Enqueue(shell);
    }

    public void StartReload()
    {
        IsReloading = true;
        Model.gunsAnimator.Play(Design.ReloadState);
        _soundManager.reload();
    }

    public void Refill() => (count, IsReloading, isBurstplay) = (0, false, false);

    protected override void OnEnable()
    {
        Singleton.Set(this);
        Refill();
        isAutoPlaying = false;
        Model.Rest();
    }
}
