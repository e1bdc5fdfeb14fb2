namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>The inside of the glass, which counts the drops and decides the level.</summary>
internal sealed class GlassFill : Component
{
    public const int DropsToWin = 31;

    private const int DropsBeforeFoam = 6;
    private const float PatienceSeconds = 5;

    public required BrevvoGameManager gm { get; init; }
    public required GlassLook Look { get; init; }
    public int trigCont { get; private set; }
    public int Star { get; private set; }

    /// <summary>The water stopped too soon.</summary>
    public void Check()
    {
        Look.Show(GlassMood.Sad);
        gm.LevelFail();
    }

    public void Completion()
    {
        Look.Celebrate();
        BrevvoAudio.instance?.PlayWin();
        After(2, nextScene);
        After(2.5f, gm.CameraParticles);
        Node.Parent!.Require<Body>().Kind = BodyKind.Static;
        SettleHiddenDrops();
    }

    public void nextScene()
    {
        if (BrevvoPreferences.StarsOf(Scenes.Active.Name) < Star)
            BrevvoPreferences.SetStarsOf(Scenes.Active.Name, Star);
        gm.LevComp.Show(Star);
        gm.LevelComplete();
    }

    /// <summary>
    /// The glass stands still from now on, and the drops that its painted water hides are never seen again: they stop being
    /// simulated, and those still coming rest on them as on the others.
    /// </summary>
    public void SettleHiddenDrops()
    {
        if (Look.Painted() is not { } water)
            return;
        foreach (var node in Scenes.Tagged(Tags.DropInGlass))
        {
            if (node.Get<DynamicParticle>() is { gas: false } drop && water.Hides(node.Position, WaterView.DrawnRadius(node.Scale.X)))
                drop.Body.Kind = BodyKind.Static;
        }
    }

    /// <summary>Pushes whatever is at the cap away from it, up or down. No step of the game does.</summary>
    public void Force()
    {
        var cap = Look.Cap.Position;
        foreach (var collider in Physics.OverlapAll(Rect.Around(cap, Vector2.One)))
            collider.Body?.AddForce(new(0, 15 * Math.Sign(collider.ClosestPoint(cap).Y - cap.Y)));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Drop || other.Body is not { } drop || gm.Outcome == LevelStatus.Fail)
            return;
        if (trigCont == 0)
        {
            Look.Show(GlassMood.Amazed);
            gm.timer.PauseTimer();
        }
        if (trigCont == DropsBeforeFoam)
            Look.Foam.Active = true;

        (other.Node.Scale, other.Node.Tag, drop.GravityScale) = (new Vector2(1.3f), Tags.DropInGlass, 0.3f);
        drop.Velocity *= 0.25f;
        BrevvoAudio.instance?.PlayFill();
        if (++trigCont > DropsToWin)
            return;

        Cancel(Check);
        if (trigCont < DropsToWin)
        {
            After(PatienceSeconds, Check);
        }
        else if (gm.Decide(LevelStatus.Win))
        {
            Star = gm.Gauge.StarsEarned;
            After(2, Completion);
        }
    }
}
