namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>Something that acts once, when it is tapped. Its first child is the marker that asks for the tap.</summary>
internal sealed class ClickTrigger(Action OnClickEvent) : Component
{
    public bool isClicked { get; private set; }

    protected override void OnUpdate()
    {
        if (isClicked || !Pointer.Pressed || Pointer.IsOverInterface || !Node.Require<Collider>().Contains(Pointer.World))
            return;
        isClicked = true;
        OnClickEvent();
        if (Node.Children is [var marker, ..])
            marker.Active = false;
        Effects.Ripple(Node.Position, Palette.White);
        KrenwickAudio.instance?.PlayPop();
    }
}
