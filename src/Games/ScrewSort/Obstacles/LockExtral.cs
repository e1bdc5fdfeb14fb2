/*
 * Keeps a screw from moving until the latch accepts the colour of a completed stand or a booster
 * is used. Init sets isLockMove on the caged screw and hangs the key on a screw of the board. A
 * matching move opens the cage by way of FlyKey, the booster by way of PlayAnimEnd, and both end
 * in Open, which frees the screw. The latch opens when the animation starts and the screw when it
 * ends; IsOpening is true in between.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>
/// A cage that holds one screw. Its <see cref="Latch"/> says when a move opens it; the key's flight and the cage's opening show it.
/// </summary>
internal sealed class LockExtral : ExtralPlayBase
{
    private const float BodyScale = 0.1f;
    private const float KeyScale = 0.08f;
    private const int KeyOrder = 6;
    private const int FlyingKeyOrder = 20;

    private static readonly Vector2 OnNamedScrew = new(0.1f, 0.07f);
    private static readonly Vector2 OnFoundScrew = new(0, -1.5f);

    private Node body = null!;
    private Node key = null!;

    public Latch Latch { get; private set; }

    /// <summary>The key's colour.</summary>
    public int idScewHaskey { get; private set; }

    public ScewBase? scewHaskey { get; private set; }

    /// <summary>Unlocked, but still holding its screw.</summary>
    public bool IsOpening => Latch.IsOpen && body.Active;

    public override Picture iconItem => IconArt.Of(GiftType.RemoveCageBooster)!;
    public override bool IsInTheWay => !Latch.IsOpen;

    public override void Init(ExtralPlayData data, int id)
    {
        base.Init(data, id);
        data.scewParent!.isLockMove = true;
        idScewHaskey = (int)data.extralValues[0];
        // Completed uses the same Letter for the finished stand, so the latch gets both colours in
        // one notation.
        Latch = new(ScrewPuzzle.Letter(idScewHaskey));
        Node.Order = 2;

        (body, var cageArt) = Grow("Body", BodyScale);
        cageArt.Sprite(ObstacleArt.Cage(idScewHaskey));
        (key, var keyArt) = Grow("Key", KeyScale);
        var aura = keyArt.Sprite(Skin.Rays, ObstacleArt.KeyOffset, 8.5f, "Aura");
        aura.Color = Palette.Sun.Lighter(0.6f);
        aura.Node.Add(new UpdateRotate(Vector3.UnitZ));
        keyArt.Sprite(ObstacleArt.Key(idScewHaskey), ObstacleArt.KeyOffset);
        key.Order = KeyOrder;
        HangKey();
    }

    public override void CheckExtralHandle(ScewBase? bird, PileBase stand, bool isFlyOut)
    {
        if (!Latch.OpenedBy(Completed(bird, isFlyOut)))
            return;
        state = StateExtral.Success;
        Log.Write("=============== KeyOK ");
        if (!Latch.IsOpen)
            Run(FlyKey(stand));
    }

    /// <summary>The booster's way of opening it.</summary>
    public override void PlayAnimEnd()
    {
        Play.gameScene.btnRemoveCage.Disable();
        if (Latch.IsOpen)
            return;
        Latch = Latch.Opened();
        key.ScaleTo(0, GrowSeconds);
        body.ScaleTo(0, GrowSeconds).OnComplete(Open);
    }

    private void HangKey()
    {
        // Three or more values name the screw: [2, 1, 3] hangs a key of colour 2 on screw 1 of
        // stand 3. With fewer, the first screw of that colour is taken, in stand order.
        var stands = Play.playerContain.currentPileInGame;
        (scewHaskey, var offset) = data.extralValues is [_, var depth, var stand, ..]
            ? (stands[(int)stand].scewOnArray[(int)depth], OnNamedScrew)
            : (stands.SelectMany(pile => pile.stackScew).FirstOrDefault(scew => scew.id == idScewHaskey), OnFoundScrew);
        // With no such screw the key stays on the obstacle's own node.
        if (scewHaskey is null)
            return;
        key.SetParent(scewHaskey.Node, keepWorldPose: false);
        key.LocalPosition = offset;
    }

    private IEnumerable<Wait> FlyKey(PileBase pileHaskey)
    {
        // Opened before the first wait, so that a booster used during the flight finds the latch
        // open and starts no second opening.
        Latch = Latch.Opened();
        yield return Wait.Seconds(0.6f);
        key.Order = FlyingKeyOrder;
        key.SetParent(pileHaskey.firstPost);
        yield return Wait.For(key.MoveLocalTo(Vector2.UnitY, 1));
        // Under the cage's body a target of zero is the cage itself; Open follows 0.6 + 1 + 0.7 =
        // 2.3 seconds after the start.
        key.SetParent(body);
        key.MoveLocalTo(default, 0.7f).Eased(Ease.InOutBack).OnComplete(Open);
    }

    private void Open()
    {
        key.Active = body.Active = false;
        data.scewParent!.isLockMove = false;
        Effects.Shards(Node.Position, Palette.Steel.Lighter(0.4f));
        Effects.Sparkles(Node.Position);
        GameController.PlayEffect(ScrewSounds.Unlock);
    }
}
