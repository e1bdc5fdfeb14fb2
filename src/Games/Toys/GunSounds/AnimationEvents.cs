namespace Zorvane.Games.Toys.GunSounds;

/// <summary>What a gun's animations call as they play.</summary>
internal sealed class AnimationEvents(GunPlayManager gun) : Component
{
    private const float FuseSeconds = 0.5f;

    public void Eject() => gun.EjectShell();

    /// <summary>The end of a shot.</summary>
    public void offAnima()
    {
        gun.Model.HideFlash();
        if (gun.IsEmpty)
            gun.StartReload();
        else if (!gun.Design.isAuto)
            gun.Model.Smoke(4);
        else if (gun.isAutoPlaying)
            gun.SpendShot();
    }

    /// <summary>The end of a reload.</summary>
    public void delayFire() => gun.Refill();

    /// <summary>The launcher's fuse is lit.</summary>
    public void offMisile()
    {
        gun.Model.HideFlash();
        Run(LaunchRocket());
    }

    /// <summary>The end of the launcher's kick: the burst goes on until the magazine is empty.</summary>
    public void AfterLaunch()
    {
        if (gun.IsEmpty)
            gun.StartReload();
        else
            gun.SpendShot();
    }

    private IEnumerable<Wait> LaunchRocket()
    {
        yield return Wait.Seconds(FuseSeconds);
        gun.Model.gunsAnimator.Play(GunModel.Launch);
        gun.Model.Smoke(10);
        gun._soundManager.Play(GunClips.Whoosh);
        Rocket.Launch(gun.Model.Node.ToWorld(gun.Design.Muzzle), gun.Design.Degrees + Rng.Range(0f, 26f), gun._soundManager);
    }
}
