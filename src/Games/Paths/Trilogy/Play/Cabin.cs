/*
 * Draws a cabin as an inside picture with a door over it, and swings the door when Open is called.
 * The inside shows the stored seat at first and then follows toiletSelected while the cabin is
 * enabled, so a seat picked during play appears at once.
 */
namespace Zorvane.Games.Paths.Trilogy;

/// <summary>A toilet cabin, standing on its node's origin. Behind its door is the seat that the player has chosen.</summary>
internal sealed class Cabin(Gender gender) : Component
{
    /// <summary>Where a seated character's middle is.</summary>
    public static readonly Vector2 Seat = new(0, 0.86f);

    public static readonly Vector2 Lock = new(0.42f, 0.95f);

    private const float SwingSeconds = 0.3f;
    /// <summary>
    /// A negative width mirrors the door past its hinge: the scale runs from 1 through 0 to -0.36,
    /// so the open door lies on the other side at about a third of its width.
    /// </summary>
    private const float OpenWidth = -0.36f;

    private Node door = null!;

    public Sprite Inside { get; private set; } = null!;
    public bool IsOpen { get; private set; }

    public static Cabin Build(Node parent, Gender gender, Vector2 at, float scale = 1)
    {
        var node = parent.Child("Cabin", at);
        node.Scale = new(scale);
        return node.Add(new Cabin(gender));
    }

    public void Open()
    {
        // Set before the swing begins, so IsOpen is true while the door is still moving.
        IsOpen = true;
        door.ScaleTo(new Vector2(OpenWidth, 1), SwingSeconds).Eased(Ease.OutBack);
        Node.Punch(0.06f);
        TrilogyAudio.Play(TrilogySounds.Door);
    }

    protected override void OnAttach()
    {
        Node.GroundShadow(default, 2.3f);
        Inside = Node.Sprite(CabinArt.Open(gender, Preferences.GetToiletSeatUnlocked()), CabinArt.Centre);
        door = Node.Sprite(CabinArt.Door(gender), CabinArt.Doorway.At(0, 0.5f), name: "Door").Node;
        // The pivot is the middle of the left edge, where the door is placed, so scaling its width
        // turns it about that edge.
        door.Pivot = new(0, 0.5f);
    }

    protected override void OnEnable() => ToiletSeatSelection.toiletSelected += GetDoorOpenSprites;

    /// <summary>
    /// The listener list belongs to the launch state, not to this node, so a handler left there
    /// would keep a disabled cabin subscribed.
    /// </summary>
    protected override void OnDisable() => ToiletSeatSelection.toiletSelected -= GetDoorOpenSprites;

    private void GetDoorOpenSprites(int seat) => Inside.Picture = CabinArt.Open(gender, seat);
}
