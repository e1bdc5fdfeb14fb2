namespace Zorvane.Games.Toys.SoapCutting;

/// <summary>A bar of small cubes in three layers, the lowest being layer 0.</summary>
internal sealed class Soap : Component
{
    public const float LayerHeight = 0.1f;
    public const float CubeWidth = 0.135f;

    /// <summary>How far beyond the cubes a stroke begins and ends.</summary>
    private const float Overrun = 0.07f;

    /// <summary>
    /// Touching others above, in front and on either hand: <see cref="Cell.Sides"/> but the last, which leads away from the viewer.
    /// </summary>
    private const int Enclosed = SoapArt.Above | 0b0111;

    /// <summary>
    /// How far inside the outer cubes of a whole block its shadow is surely hidden: beyond their rounded edges, by some pixels.
    /// </summary>
    private const float HiddenInset = 0.035f;

    private readonly Dictionary<(Cell Cell, int Layer), EachSoapPiece> pieces = [];
    private readonly View3D view;
    private readonly Particles crumbs;
    private readonly GridFrame grid;
    private Decal shadow = null!;

    /// <summary>A block of the bottom layer's cubes that all stand, by its first and last cell: over it the bar hides its shadow.</summary>
    private (Cell First, Cell Last)? whole;

    private Soap(View3D view, Particles crumbs, SoapRecipe recipe) =>
        (this.view, this.crumbs, grid, whole) = (view, crumbs, recipe.Grid with { Centre = new(0, Table.MiddleZ) }, recipe.Block);

    public IReadOnlyCollection<EachSoapPiece> _eachSoapPiece => pieces.Values;

    /// <summary>The z at which a stroke ends.</summary>
    public float minPos => grid.Bounds.Bottom - Overrun;

    /// <summary>The z to which the knife must return.</summary>
    public float maxPos => grid.Bounds.Top + Overrun;

    public Vector3 Middle => Node.LocalPosition3D + new Vector3(0, 2 * LayerHeight, Table.MiddleZ);

    public static int LayerAt(float height) => (int)MathF.Round(height / LayerHeight) - 1;

    public static float HeightOf(int layer) => (layer + 1) * LayerHeight;

    /// <param name="crumbs">What the blade's crumbs fly from, one for all: each burst of its own would be a draw of its own.</param>
    public static Soap Lay(View3D view, Particles crumbs, SoapRecipe recipe, Vector3 at)
    {
        var soap = view.Space.Child3D(recipe.Name, at).Add(new Soap(view, crumbs, recipe));
        soap.shadow = soap.Node.Decal(SoapArt.Shadow(recipe), new(0.04f, Table.BoardHeight, Table.MiddleZ), order: Table.BoardOrder + 2);
        foreach (var (cell, layer) in recipe.Cubes)
        {
            var place = soap.grid.PositionOf(cell);
            var cube = soap.Node.Model(SoapArt.Cube, new(place.X, HeightOf(layer), place.Y), recipe.ColorOf(cell, layer),
                Table.OrderOf(layer));
            soap.pieces[(cell, layer)] = cube.Node.Add(new EachSoapPiece(cell, layer, cube));
        }
        foreach (var piece in soap.pieces.Values)
            soap.LeaveOutHiddenFaces(piece);
        return soap;
    }

    /// <summary>Cuts off all that the blade met on its way from one z to another, and tells whether there was anything.</summary>
    public bool Cut(float height, float fromZ, float toZ)
    {
        var (layer, low, high) = (LayerAt(height), Math.Min(fromZ, toZ) - CubeWidth / 2, Math.Max(fromZ, toZ) + CubeWidth / 2);
        var hasCut = false;
        foreach (var piece in pieces.Values)
        {
            if (piece.isCollided || piece.Layer != layer || piece.Node.Z < low || piece.Node.Z > high)
                continue;
            hasCut = true;
            if (Rng.Chance(0.4f))
                crumbs.Burst(4, view.ToWorld(piece.Node.Position3D), piece.Cube.Color.Lighter(0.4f));
            piece.BreakOff(view.Space, GroundAt);
            if (layer == 0)
                LeaveWhole(piece.Cell);
        }
        if (hasCut)
        {
            foreach (var piece in pieces.Values)
            {
                if (!piece.isCollided && piece.Layer >= layer - 1 && piece.Layer <= layer)
                    LeaveOutHiddenFaces(piece);
            }
        }
        if (layer == 0 && hasCut)
            shadow.Node.Opacity = Math.Min(shadow.Node.Opacity, Maths.InverseLerp(minPos + CubeWidth, maxPos, low) / 2);
        return hasCut;
    }

    /// <summary>
    /// What the bar hides is not drawn: the faces where cubes touch, and a cube with others on it, before it and on either hand, as its
    /// back is never turned to the viewer. What the blade lays bare is drawn again.
    /// </summary>
    private void LeaveOutHiddenFaces(EachSoapPiece piece)
    {
        bool Has(Cell cell, int layer) => pieces.GetValueOrDefault((cell, layer)) is { isCollided: false };
        var sides = Has(piece.Cell, piece.Layer + 1) ? SoapArt.Above : 0;
        for (var i = 0; i < Cell.Sides.Count; i++)
            sides |= Has(piece.Cell + Cell.Sides[i], piece.Layer) ? 1 << i : 0;
        (piece.Cube.Mesh, piece.Cube.Enabled) = (SoapArt.CubeTouching(sides), (sides & Enclosed) != Enclosed);
    }

    /// <summary>Over its whole block the bar hides its shadow, which is then not painted there.</summary>
    protected override void OnLateUpdate()
    {
        if (whole is not var (first, last))
        {
            shadow.Hidden = null;
            return;
        }
        var block = Rect.Enclosing([grid.PositionOf(first), grid.PositionOf(last)]).Grown(CubeWidth / 2 - HiddenInset);
        shadow.Hidden = view.Camera.BoxWithin(block.Moved(Node.LocalPosition.X, 0), Table.BoardHeight);
    }

    /// <summary>Keeps the larger part of the whole block that a cut cube leaves, on its near or its far side.</summary>
    private void LeaveWhole(Cell cell)
    {
        if (whole is not var (first, last) || cell.X < first.X || cell.X > last.X || cell.Y < first.Y || cell.Y > last.Y)
            return;
        var (far, near) = (cell.Y - first.Y, last.Y - cell.Y);
        whole = Math.Max(far, near) == 0 ? null : far >= near ? (first, last with { Y = cell.Y - 1 })
            : (first with { Y = cell.Y + 1 }, last);
    }

    /// <summary>Goes up in foam.</summary>
    public void Dissolve()
    {
        Effects.Burst(SoapArt.Foam, view.ToWorld(Middle), 22);
        Node.Destroy();
    }

    private float GroundAt(Vector3 point)
    {
        var cell = grid.CellAt(new(point.X - Node.LocalPosition.X, point.Z));
        for (var layer = SoapRecipe.Layers - 1; layer >= 0 && !IsDestroyed; layer--)
        {
            if (pieces.GetValueOrDefault((cell, layer)) is { isCollided: false })
                return HeightOf(layer) + LayerHeight / 2;
        }
        return Table.GroundAt(point);
    }
}
