namespace Zorvane.Games.Paths.Thief;

/// <summary>An upright box in space that a <see cref="RaycastGun"/> can hit.</summary>
internal sealed class LaserTarget(Vector3 size) : Component
{
    /// <summary>The depth at which a ray along z from this point enters the box, if it does.</summary>
    public float? DepthFrom(Vector3 origin) =>
        Rect.Around(Node.Position, size.AsVector2()).Contains(origin.AsVector2()) && Node.Z - size.Z / 2 is var front
            && front >= origin.Z ? front : null;
}

/// <summary>At a press, shoots through the middle of the view and destroys the first box that it hits.</summary>
internal sealed class RaycastGun(Node laserOrigin, Line laserLine) : Component
{
    private const float CameraZ = -10;
    private const float gunRange = 50;
    private const float fireRate = 0.2f;
    private const float laserDuration = 0.05f;

    private float fireTimer;

    public IEnumerable<Wait> ShootLaser()
    {
        laserLine.Enabled = true;
        yield return Wait.Seconds(laserDuration);
        laserLine.Enabled = false;
    }

    protected override void OnUpdate()
    {
        fireTimer += Time.Delta;
        if (!Pointer.Pressed || fireTimer <= fireRate)
            return;
        fireTimer = 0;
        var eye = new Vector3(Camera.Main.Position, CameraZ);
        Scenes.FindAll<LaserTarget>().Where(box => box.DepthFrom(eye) <= CameraZ + gunRange)
            .MinBy(box => box.DepthFrom(eye))?.Node.Destroy();

        // Without perspective, the ray's end is seen in the same place however deep it lies.
        laserLine.SetPoints(laserOrigin.Position, Camera.Main.Position);
        Run(ShootLaser());
    }
}
