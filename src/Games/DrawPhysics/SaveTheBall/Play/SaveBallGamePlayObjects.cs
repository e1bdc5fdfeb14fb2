/*
 * Gives a piece its green-rimmed picture on release, and on a collision passes the landing to the
 * body it struck.
 */
namespace Zorvane.Games.DrawPhysics.SaveTheBall;

/// <summary>A lid, plank, box, wedge or roller.</summary>
internal sealed class SaveBallGamePlayObjects : Droppable
{
    public required Picture greenSprite { get; init; }
    public required Picture indicateSprite { get; init; }
    public bool isLanded { get; set; }

    public void ChangeSpr() => spriteRender.Picture = greenSprite;

    public void IndicateSpr() => spriteRender.Picture = indicateSprite;

    protected override void OnRelease() => ChangeSpr();

    protected override void OnCollisionEnter(Contact contact)
    {
        // The other body is landed, not this one. isLanded limits a piece to one landing here,
        // while a ball has no such limit.
        switch (contact.Other.Node.Get<Droppable>())
        {
            case SaveBallGamePlayObjects { isLanded: false } other:
                other.isLanded = true;
                other.Land(contact, Effect.Bump);
                break;
            case SaveBallPlayer ball:
                ball.Land(contact, Effect.Bump);
                break;
        }
    }
}
