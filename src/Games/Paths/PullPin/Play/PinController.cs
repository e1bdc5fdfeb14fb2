using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

/// <summary>A pin. It stops holding anything the moment that it is pulled, and slides out by its ring.</summary>
internal sealed class PinController(HintManagerPullPin hintManager) : Component
{
    private const float speed = 15;
    private const float HideAfter = 3;

    public required Node circle { get; init; }
    public bool isClicked { get; private set; }
    public Vector2 direction => Node.Right;

    public void Pull()
    {
        isClicked = true;
        foreach (var collider in Node.GetAll<Collider>())
            collider.Enabled = false;
        hintManager.NextHint();
        GameAudioManager.Instance?.PlayPinPull();
        Node.FadeTo(0, 0.2f).Delayed(0.25f);
        After(HideAfter, Disabling);
    }

    public void Disabling() => Node.Active = false;

    protected override void OnUpdate()
    {
        if (isClicked)
            Node.Position += direction * speed * Time.Delta;
    }
}
