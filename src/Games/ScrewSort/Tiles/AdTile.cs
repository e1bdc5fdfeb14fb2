/*
 * Turns a press on its collider into a pick and shows the outcome. AdMode gives it a kind through
 * InIt, hears of each press, and answers with Reject or Vanish.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>A tile of the pick-three game.</summary>
internal sealed class AdTile : Component
{
    public required Sprite icon { get; init; }
    public required Node boder { get; init; }
    public required IReadOnlyList<Picture> spriteList { get; init; }
    public required Collider Collider { get; init; }
    public int type { get; private set; }

    public void InIt(int type) => ChangeIcon(spriteList[this.type = type]);

    public void ChangeIcon(Picture sprite) => icon.Picture = sprite;

    public void UnSelected() => boder.Active = false;

    public void Reject()
    {
        UnSelected();
        Node.Refuse();
    }

    public void Vanish()
    {
        Effects.Puff(Node.Position, Palette.Cream);
        Effects.Sparkles(Node.Position, 8);
        Node.Active = false;
    }

    protected override void OnCreate() => UnSelected();

    protected override void OnUpdate()
    {
        if (!Pointer.Pressed || !Collider.Contains(Pointer.World) || Pointer.IsOverInterface)
            return;
        // Lit before the pick is reported, since Reject may run inside that call and must have the
        // last word on the border.
        boder.Active = true;
        icon.Node.Punch();
        AdMode.instance?.TileSelected(type, this);
    }
}
