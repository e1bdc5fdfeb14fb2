namespace Zorvane.Games.Paths.Parking;

internal sealed class ParkingWalkthrough : Walkthrough
{
    /// <summary>World units a second.</summary>
    private const float Pace = 9;

    public override int LevelCount => ParkingLevel.Count;
    public override float? MidPlayDelay => 1.3f;

    /// <summary>Draws a stroke and lets go; with a moment given, it holds on until the moving things have come round to it.</summary>
    public static void Draw(IPlayer player, Vector2[] stroke, float? go = null)
    {
        var onCanvas = Array.ConvertAll(stroke, Camera.Main.ToCanvas);
        player.Press(onCanvas[0]);
        player.Glide(Geometry.Length(stroke) / Pace, onCanvas);
        if (go is { } moment)
            player.WaitUntil(() => Maths.Repeat(Time.SinceSceneLoad - moment, ParkingLevel.Period) < 0.03f);
        player.Release();
    }

    public override void Prepare(int level) => (QuellbarPreferences.Level, QuellbarPreferences.LevelNumber) = (level - 1, level);

    /// <summary>Every trial drive runs to its end before the next car is picked.</summary>
    public override void Solve(IPlayer player)
    {
        var (plan, vehicles) = (ParkingLevel.Load(LevelLoader.LevelIndex), Scenes.Find<Level>()!.vehicles);
        foreach (var car in plan.Cars.Where(car => car.Via.Length > 0))
        {
            player.WaitUntil(() => Array.TrueForAll(vehicles, static record => !record.vehicle.IsMoving));
            player.Wait(0.2f);
            Draw(player, car.Stroke, plan.Go);
        }
    }

    public override void Tour(IPlayer player)
    {
        var plan = ParkingLevel.Load(0);
        Draw(player, [plan.Cars[0].At, plan.Cars[1].At]);
        player.WaitUntil(() => Scenes.Find<QuellbarGameManager>()!.IsLevelEnd);
        player.Wait(0.2f);
        player.Shot("crash");
        player.ShotWhenSeen("Crash!", "failed");
    }
}
