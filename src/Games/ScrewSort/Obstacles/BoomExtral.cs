/*
 * Shows a bomb that counts finished moves and explodes when its fuse runs out. After Init has
 * built the fuse and the art, CheckExtralHandle hears of each move and either defuses the bomb
 * through PlayAnimEnd or counts it down through ActiveCoolDown, which calls EndExtral when the
 * fuse goes off. A booster comes in through DestroyExtrals and also ends in PlayAnimEnd. Each step
 * assigns a new Fuse, so read the property again after a change.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>A bomb on a screw. What a move does to it is its <see cref="Fuse"/>'s to say; the bomb shows it.</summary>
internal sealed class BoomExtral : ExtralPlayBase
{
    private const float BodyScale = 50;
    private const int Urgent = 3;

    private Node body = null!;
    private Node art = null!;
    private Label coolDownTxt = null!;
    private AudioSource audioSource = null!;

    public Fuse Fuse { get; private set; }

    /// <summary>The moves that are left.</summary>
    public float timeCoolDown => Fuse.Left;

    public override Picture iconItem => IconArt.Of(GiftType.RemoveBoomBooster)!;
    public override bool IsInTheWay => Fuse.IsBurning;

    public override void Init(ExtralPlayData data, int id)
    {
        base.Init(data, id);
        // Needs scewParent, which the controller sets before Init, and at least one entry in
        // extralValues; an empty list throws here.
        Fuse = new(ScrewPuzzle.Letter(data.scewParent!.id), data.extralValues[0]);
        (body, var model) = Grow("Body", BodyScale);
        art = model.Sprite(ObstacleArt.Bomb(data.scewParent!.id)).Node;
        coolDownTxt = art.Label($"{timeCoolDown}", default, 44, Palette.White, new(56, 0));
        coolDownTxt.Node.Scale = new(0.05f);
        var spark = art.Sprite(ObstacleArt.Spark, ObstacleArt.FuseTip).Node;
        spark.RotateBy(360, 1.5f).Eased(Ease.Linear).Loops(Tween.Forever);
        spark.ScaleTo(0.65f, 0.13f).Yoyo();
        audioSource = Node.Add(new AudioSource());
        Node.Order = 4;
    }

    public override void CheckExtralHandle(ScewBase? bird, PileBase stand, bool isFlyOut)
    {
        if (!isFlyOut)
            Log.Write("ActiveCoolDown");
        if (Fuse.DefusedBy(Completed(bird, isFlyOut)))
            PlayAnimEnd();
        else
            ActiveCoolDown();
    }

    /// <summary>Defuses it. Any defuse uses up the level's remove-bomb booster.</summary>
    public override void PlayAnimEnd()
    {
        // Set before the base call, whose check of all obstacles reads this state; set later, the
        // last bomb would still count as unfinished.
        state = StateExtral.Success;
        if (!Fuse.IsDefused)
        {
            coolDownTxt.Color = Palette.Green.Lighter(0.3f);
            Effects.Puff(Node.Position);
            audioSource.PlayOnce(ScrewSounds.Defuse);
            body.ScaleTo(0, GrowSeconds).Delayed(0.6f);
        }
        Fuse = Fuse.Defused();
        base.PlayAnimEnd();
        Play.gameScene.btnRemoveBoom.Disable();
    }

    public override void EndExtral(bool isDone)
    {
        base.EndExtral(isDone);
        // TryEndLevel runs now, as the argument is evaluated before the coroutine's first step;
        // its answer is held for the 0.5 + 0.6 = 1.1 seconds until the lose screen is due.
        Run(Explode(losesLevel: Play.TryEndLevel()));
    }

    private void ActiveCoolDown()
    {
        if (!Fuse.IsBurning)
            return;
        Fuse = Fuse.Counted();
        coolDownTxt.Text = $"{timeCoolDown}";
        // Judged after the count: with 3 left the tick has pitch 1.25 and the punch is 0.35, with
        // 4 left they are 1 and 0.15.
        audioSource.PlayOnce(ScrewSounds.Tick, pitch: timeCoolDown <= Urgent ? 1.25f : 1);
        art.Punch(timeCoolDown <= Urgent ? 0.35f : 0.15f);
        if (timeCoolDown <= Urgent)
        {
            coolDownTxt.Color = Palette.Sun;
            Play.tut_RemoveBoom_Booster.StartTut();
        }
        if (Fuse.HasGoneOff)
            EndExtral(false);
    }

    private IEnumerable<Wait> Explode(bool losesLevel)
    {
        art.ScaleTo(1.5f, 0.5f).Eased(Ease.InBack);
        yield return Wait.Seconds(0.5f);
        body.Active = false;
        ObstacleArt.Explode(Node.Position);
        audioSource.PlayOnce(Sfx.Boom);
        yield return Wait.Seconds(0.6f);
        if (losesLevel)
            Play.gameScene.ShowLevelLoseFunc();
    }
}
