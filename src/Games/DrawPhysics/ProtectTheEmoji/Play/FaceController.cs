namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>An eye that follows the first enemy, for as long as there is one.</summary>
internal sealed class FaceController : Component
{
    private const int Glances = 7;
    private const float GlanceSeconds = 0.05f;
    private const float PupilReach = 0.11f;

    private Node? Bees;
    private bool CheckStart;

    public required GameManager Manager { get; init; }
    public required Node Pupil { get; init; }

    protected override void OnStart() => Run(LookForEnemies());

    protected override void OnUpdate()
    {
        if (!CheckStart || Bees is not { IsDestroyed: false, IsActiveInScene: true })
            return;
        Node.Rotation = (Node.Position - Bees.Position).Angle();

        // Placed through the world, since the second emoji is a mirror image.
        Pupil.Position = Node.Position - Node.Right * (PupilReach * Characters.EmojiRadius);
    }

    private IEnumerable<Wait> LookForEnemies()
    {
        yield return Wait.Until(() => Manager.Bool.DrawFinish);
        yield return Wait.Seconds(GlanceSeconds);
        for (var i = 0; i < Glances; i++)
        {
            Bees ??= Scenes.Find(GameManager.EnemyName);
            yield return Wait.Seconds(GlanceSeconds);
        }
        CheckStart = true;
    }
}
