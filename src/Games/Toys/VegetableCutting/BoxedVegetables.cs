namespace Zorvane.Games.Toys.VegetableCutting;

/// <summary>
/// The vegetables that wait in the box, as one picture for each turn: those after the one being cut, as the camera sees them
/// where it stands halfway through its cutting, pixel for pixel there. They only slide on the screen while the camera moves, so a
/// picture looks as they would.
/// </summary>
internal sealed class BoxedVegetables
{
    /// <summary>The picture of those after each vegetable; after the last, the box is empty.</summary>
    private readonly Decal[] after;

    private readonly IReadOnlyList<AllVegies> vegetables;

    /// <summary>Lays them in the box, in the order of the box's parts between its back and its front.</summary>
    public BoxedVegetables(Node box, IReadOnlyList<AllVegies> vegetables, int order)
    {
        after = [.. Enumerable.Range(0, vegetables.Count - 1).Select(turn => box.Portrait(
            Eye(vegetables[turn], turn), KitchenArt.Daylight, [.. vegetables.Skip(turn + 1).Select(vegetable => vegetable.Boxed)],
            order, "Boxed", ("Boxed vegetables", turn)))];
        foreach (var picture in after)
            picture.Node.Active = false;
        this.vegetables = vegetables;
        PrepareAfter(0);
    }

    /// <summary>Shows those that wait once this one has left the box.</summary>
    public void ShowAfter(int vegetable)
    {
        for (var turn = 0; turn < after.Length; turn++)
            after[turn].Node.Active = turn == vegetable;
    }

    /// <summary>
    /// Has the picture for this turn painted over the coming frames, or in the frame that loads the scene, before the box shows
    /// it: at the size that it has on the screen from its eye.
    /// </summary>
    public void PrepareAfter(int vegetable)
    {
        if (vegetable >= after.Length)
            return;
        var (picture, place) = (after[vegetable], Kitchen.BoxPlace(vegetable));
        var width = picture.Size.X * EyeCamera(vegetables[vegetable]).ZoomAt(place + picture.Node.LocalPosition3D);
        picture.Picture.MakeReady(width, Kitchen.BoxStrips);
    }

    /// <summary>The camera as it stands while this one is cut, halfway along its cuts, in the units of the box at its place then.</summary>
    private static Camera3D Eye(AllVegies vegetable, int turn)
    {
        var (camera, place) = (EyeCamera(vegetable), Kitchen.BoxPlace(turn));
        return new(camera.Position - place, camera.Target - place, camera.Zoom);
    }

    /// <summary>The camera where it rests after the middle one of the vegetable's cuts.</summary>
    private static Camera3D EyeCamera(AllVegies vegetable) => Kitchen.Camera(vegetable.zPos[vegetable.zPos.Length / 2]);
}
