namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>Sits on the finished drawing, and brings the win panel a while after it appears.</summary>
internal sealed class FullDraw : Component
{
    public bool useTime { get; init; }
    public float time { get; init; }

    public static void ActiveNext_Btn() => GamePlayController.Instance?.NextBtn();

    protected override void OnStart()
    {
        if (useTime)
            After(time, ActiveNext_Btn);
    }
}
