namespace Zorvane.Games.Toys.CandyBreak;

/// <summary>The candy on the slab. Its node slides in from afar, while the stick within it is fed towards the scraper.</summary>
internal sealed class CandyObj(Candy kind, Node stick) : Component
{
    public const float AdvanceSeconds = 0.1f;

    private bool isWithdrawing;
    private Decal? shadow;

    public Candy Kind => kind;

    /// <summary>The pieces that are left; the last hangs over the end of the slab.</summary>
    public List<CandyDestruction> Candy_des { get; } = [];

    /// <summary>There is nothing left to strike: a last piece falls by itself.</summary>
    public bool IsSpent => Candy_des.Count <= 1;

    public static CandyObj Lay(Node space, Candy kind, Vector3 at) => space.Spawn(kind.Name, default, node =>
    {
        node.LocalPosition3D = at;
        var stick = node.Child("Stick");
        var candy = node.Add(new CandyObj(kind, stick));
        for (var i = kind.Pieces - 1; i >= 0; i--)
            candy.Candy_des.Add(CandyDestruction.Make(stick, kind, (0.5f - i) * Candy.PieceLength, isBack: i == kind.Pieces - 1));
        candy.Candy_des[^1].Expose();
        candy.CastShadow();
    }).Require<CandyObj>();

    public void BreakOff(Heap heap)
    {
        if (Candy_des is not [.., var last])
            return;
        Candy_des.Remove(last);
        last.Fall(heap);
        Candy_des.LastOrDefault()?.Expose();
        CastShadow();
    }

    /// <summary>Feeds the next piece over the edge. The place is counted from the start, so that quick strikes lose no ground.</summary>
    public void Advance()
    {
        if (!isWithdrawing)
            Feed((kind.Pieces - Candy_des.Count) * Candy.PieceLength, AdvanceSeconds);
    }

    public Tween Withdraw(float seconds)
    {
        isWithdrawing = true;
        Node.FadeTo(0, seconds).Eased(Ease.InCubic);
        return Feed(0, seconds);
    }

    /// <summary>
    /// The soft shadow on the slab under the pieces that lie on it, all but the one over the end: one picture of the shadows of them
    /// all, which looks as they would one over another, and is laid down once where they would each cover twice as many pixels.
    /// </summary>
    private void CastShadow()
    {
        shadow?.Node.DestroyNow();
        shadow = null;
        if (Candy_des.Count < 2)
            return;
        var (back, front) = (Candy_des[0].Node.LocalPosition3D.Z, Candy_des[^2].Node.LocalPosition3D.Z);
        var middle = new Vector3(SlabShadow.Shift, 0, (back + front) / 2);
        shadow = stick.Decal(SlabShadow.Of(Candy_des.Count - 1), middle, SlabShadow.Width, Counter.CandyOrder - 1, "Shadow");
        SlabShadow.MakeReady(Candy_des.Count - 2);
    }

    private Tween Feed(float z, float seconds)
    {
        stick.KillTweens();
        return stick.Move3DTo(new(0, 0, z), seconds);
    }
}
