/*
 * Lets the player draw a path from a character to its toilet, then tracks the walk until the
 * character is seated, stops or loses. OnUpdate follows the drag; EndLine accepts it only over a
 * matching toilet, copies the points to MovePath and tells the manager. IPlay marks the character
 * as moving, while MovePath does the stepping and calls back through Face, removeListPoints and
 * ReachedTheTarget. ParkingTarget ends the walk with SitDown; collisions and harmful triggers end
 * it with CollisionLose.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>
/// RaceBuilder casts a Gender to this type, so the values of Boy and Girl must keep matching that
/// enum.
/// </summary>
internal enum ParkingColor
{
    Boy,
    Girl,
    Blue,
    Green,
}

/// <summary>A character of the race: the drawing of its path, its walk, and how that ends.</summary>
internal sealed class CarController(Kid kid, GameManagerFennick manager) : Component, IListener
{
    private const float distance2points = 0.05f;
    private const float FingerRadius = 0.15f;
    private const float StoppingRange = 3.5f;
    private const float MostTilt = 15;
    private const float SeatedScale = 1.286908f;
    private const float SeatingSpeed = 1.5f;
    private const float GameOverDelay = 1.5f;

    /// <summary>A drag goes on outside the window, but no path may: it would lead round the ends of the walls.</summary>
    private static readonly Rect Field = new(new(-5.05f, -7.2f), new(5.05f, 6.5f));

    private bool isDrawningLine, hasLost;
    private ParkingTarget? parkingTarget;

    public required ParkingColor parkingColor { get; set; }
    public required Line lineRenderer { get; init; }
    public required MovePath movePath { get; init; }
    public bool isReadyToGo { get; private set; }
    public bool isMoving { get; private set; }
    public bool isReached { get; private set; }
    public bool isReachToTheDestination { get; private set; }

    private static Vector2 Finger => Field.Clamp(Pointer.World);
    /// <summary>
    /// These are the points of the drawn line only. MovePath holds its own copy, so shortening this
    /// list does not shift the walker's indexes.
    /// </summary>
    private List<Vector2> listOfPoints => lineRenderer.Points;
    private string TargetTag => kid.Gender == Gender.Boy ? Tags.BoyTarget : Tags.OtherTarget;

    public void IPlay()
    {
        if (!isReadyToGo)
            return;
        isMoving = true;
        kid.Run();
    }

    /// <summary>Shortens the line behind the walker.</summary>
    public void removeListPoints()
    {
        if (listOfPoints.Count > 0)
            listOfPoints.RemoveAt(0);
    }

    /// <summary>
    /// Takes only the sign of the direction: a scale of 0.8 and a direction of -0.5 give -0.8.
    /// </summary>
    public void Face(float direction) => kid.Node.Scale = kid.Node.Scale.WithX(MathF.CopySign(kid.Node.Scale.X, direction));

    /// <summary>
    /// True once every point left on the line is within 3.5 units, and also when none is left.
    /// </summary>
    public bool canStopNow() => isReached || listOfPoints.TrueForAll(point => Vector2.Distance(point, Node.Position) <= StoppingRange);

    /// <summary>
    /// Without a target the first comparison is false, so the angle is never read from null.
    /// </summary>
    public bool isParkCarCorrectly() =>
        parkingTarget?.parkingColor == parkingColor && MathF.Abs(Maths.DeltaAngle(parkingTarget.Node.Rotation, Node.Rotation)) <= MostTilt;

    public void ReachedTheTarget()
    {
        (movePath.startMove, isReachToTheDestination) = (false, true);
        listOfPoints.Clear();
        // A path that ends away from a toilet stops the walk but does not report a finish.
        if (isReached || isParkCarCorrectly())
            manager.CheckCarFinish();
    }

    /// <summary>Being seated ends the walk, however much of the path is left.</summary>
    public void SitDown(ParkingTarget toilet)
    {
        (isMoving, isReached, parkingTarget, Node.Require<Body>().Kind) = (false, true, toilet, BodyKind.Kinematic);
        Node.SetParent(toilet.Node);
        Node.RotateTo(0, 0.2f);
        Node.ScaleTo(SeatedScale, SeatingSpeed).SpeedBased();
        kid.Node.ScaleTo(kid.Node.Scale * 0.8f, 0.3f);
        Node.MoveTo(toilet.pos, SeatingSpeed).SpeedBased().OnComplete(kid.Win);
        ReachedTheTarget();
    }

    public void CollisionLose()
    {
        // A character loses once, and not after being seated or while the manager forbids moving.
        if (hasLost || isReached || !manager.allowCarMoving)
            return;
        (hasLost, isMoving, movePath.startMove) = (true, false, false);
        (Node.Require<Collider>().Enabled, Node.Require<Body>().Kind) = (false, BodyKind.Kinematic);
        Node.Require<Body>().Stop();
        RaceArt.Bump(Node);
        kid.Lose();
        // GameOver is scheduled only when Decide returns true for the fail.
        if (manager.Decide(LevelStatus.Fail))
            After(GameOverDelay, manager.GameOver);
    }

    protected override void OnCreate() => manager.RegisterCar(this);

    protected override void OnUpdate()
    {
        // A linked path is final: further presses are ignored.
        if (isReadyToGo)
            return;
        if (Pointer.Pressed && !Pointer.IsOverInterface && Physics.OverlapAll(Pointer.World, FingerRadius).Exists(hit => hit.Node == Node))
            BeginLine();
        // BeginLine has put the node's position in the list, so there is a last point to measure
        // from; moves of 0.05 or less add nothing.
        if (isDrawningLine && !Pointer.Held)
            EndLine();
        else if (isDrawningLine && Vector2.Distance(Finger, listOfPoints[^1]) > distance2points)
            listOfPoints.Add(Finger);
    }

    protected override void OnCollisionEnter(Contact contact) => CollisionLose();

    protected override void OnTriggerEnter(Collider other)
    {
        // This handler ignores a toilet while any remaining point lies beyond StoppingRange, as
        // the path still leads elsewhere.
        if (!isMoving || !canStopNow() || other.Node.Get<ParkingTarget>() is not { } toilet)
            return;
        parkingTarget = toilet;
        ReachedTheTarget();
    }

    private void BeginLine()
    {
        isDrawningLine = true;
        HandTutorial.Instance?.StopAll();
        lineRenderer.SetPoints(Node.Position);
        kid.Node.Punch();
        SoundManager.PlaySfx(Sfx.Lift);
        ShowGlows(true);
    }

    private void EndLine()
    {
        isDrawningLine = false;
        ShowGlows(false);
        // On a miss isReadyToGo stays false, so the player can draw again.
        if (Physics.OverlapAll(Finger, FingerRadius).Find(hit => hit.Tag == TargetTag) is not { } toilet)
        {
            listOfPoints.Clear();
            kid.Node.Refuse();
            SoundManager.PlaySfx(Sfx.Refuse);
            return;
        }

        // A flick can end between two frames; without its last point the path would stop short of the toilet.
        movePath.points.AddRange([.. listOfPoints, Finger]);
        isReadyToGo = true;
        Effects.Ripple(toilet.Node.Position, lineRenderer.Color, 360);
        SoundManager.PlaySfx(RaceSounds.Linked);
        manager.CarLineConnected();
    }

    private void ShowGlows(bool shown)
    {
        foreach (var toilet in Scenes.Tagged(TargetTag).ToArray())
            toilet.Require<ParkingTarget>().Glow.Active = shown;
    }
}
