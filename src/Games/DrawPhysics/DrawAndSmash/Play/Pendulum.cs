namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>A swinging weight, which rings when the line strikes it.</summary>
internal sealed class Pendulum : Component
{
    protected override void OnCollisionEnter(Contact contact)
    {
        if (KrenwickLineDraw.IsOn(contact.Other))
            KrenwickAudio.instance?.PlayMetal();
    }
}
