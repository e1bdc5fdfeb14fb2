namespace Zorvane.Games.Hexagon;

internal sealed class Projectile : Component
{
    public const int STAND = 0;
    public const int MOVE = 1;

    private const float ScreenMargin = 0.5f;

    public float speed { get; set; }
    public Vector2 direction { get; set; }
    public int state { get; set; } = STAND;

    /// <summary>Runs in every frame that it spends off the screen, so the owner has to remove or park it.</summary>
    public Action<Projectile>? onDestroy { get; set; }

    public void Move() => state = MOVE;

    public void DoDestroy() => onDestroy?.Invoke(this);

    protected override void OnUpdate()
    {
        if (state == MOVE)
            Node.Position += direction * speed * Time.Delta;
        if (CUtils.IsOutOfScreen(Node.Position, ScreenMargin))
            DoDestroy();
    }
}
