/*
 * Sets up two meshed gears, a combo bar and two buttons. Each press of Turn raises the combo
 * through ComboSystem, then turns the large gear by an angle that grows with the score. The small
 * gear has no tween of its own: a hook works out its angle from the large one every frame.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>
/// A bench for the combo counter, the colour script and the drawn cursor: a gear train that turns faster as the combo climbs.
/// </summary>
internal static class ComboScene
{
    public const string Name = "NuvraneCombo";

    private const float DegreesPerScore = 90;

    public static void Build(Scene scene)
    {
        SideScene.Frame(scene, "Combo");
        var gear = Gear(scene.Canvas, new(-110, -40), teeth: 12, Palette.Steel.Lighter(0.4f));
        // The centres are as far apart as both radii together, 12 + 6 teeth, so the rims touch.
        var pinion = Gear(scene.Canvas, new Vector2(-110, -40) + Maths.Direction(-45) * ((12 + 6) * BenchArt.GearRadiusPerTooth),
            teeth: 6, Palette.Coral);
        // Half the teeth means twice the turn, the other way round. The 15 is its angle at rest:
        // with the gear at -90 the pinion stands at 195.
        gear.Node.Add(new Hooks { EveryFrame = () => pinion.Node.LocalRotation = 15 - 2 * gear.Node.LocalRotation });

        var combo = scene.Add(new ComboSystem
        {
            comboData = [new(TypeCombo.x1, 1, 1.5f), new(TypeCombo.x2, 2, 1.5f), new(TypeCombo.x3, 3, 1)],
            progess = scene.Canvas.Bar(new(0, 440), new(800, 60), Palette.Orange),
            tvCombo = scene.Canvas.Label("", new(0, 610), 150, Palette.Sun),
        });
        (combo.progess.Fill, combo.tvCombo.Outline) = (0, Palette.Ink);

        void Turn()
        {
            combo.SetCombo();
            // Read after SetCombo, which is relied on to leave a current combo.
            var score = combo.CurrentCombo!.score;
            // Drops what is left of an unfinished turn, and the next one starts from the present
            // angle.
            gear.Node.KillTweens();
            gear.Node.RotateBy(-DegreesPerScore * score, 0.9f).Eased(Ease.OutCubic);
            // The sparks fly where the gears touch. That is 12/18, or two thirds, of the way to
            // the pinion, hence the weights 1 and 2.
            Effects.Sparkles((gear.Node.Position + 2 * pinion.Node.Position) / 3, 6 * score);
            GameController.PlayEffect(score > 2 ? ScrewSounds.StandComplete : ScrewSounds.ScrewOut);
        }

        scene.Canvas.Label("Turn again before the bar runs out", new(0, -670), 50, Palette.Paper);
        scene.Canvas.TextButton("Turn", new(180, SideScene.BenchY), Palette.Green, Turn, 560, Emoji.Wrench);
        scene.Canvas.TextButton("Paint", new(-300, SideScene.BenchY), Palette.Sky, scene.Add(new Test(gear, Palette.Sun)).ChangeColor);
        MouseCustom.AddTo(scene);
    }

    private static Sprite Gear(Node parent, Vector2 at, int teeth, Color color)
    {
        var gear = parent.Sprite(BenchArt.Gear(teeth), at, name: "Gear");
        gear.Color = color;
        return gear;
    }
}
