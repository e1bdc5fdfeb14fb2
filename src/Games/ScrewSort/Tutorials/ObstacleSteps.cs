/*
 * Explains bombs and cages on a panel that each step builds in its constructor and shows in
 * StartTut. The panel's button asks the controller for the next step, which calls IsCanEndTut here
 * to take the panel away.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>A step that explains an obstacle on an illustrated panel, until its button is pressed.</summary>
internal abstract class ObstacleStep : TutorialBase
{
    public const string EndText = "Got it";

    protected ObstacleStep(string nameTut, Node canvas, string title, Picture illustration, string text) : base(nameTut)
    {
        handTut = new Panel(canvas, title, new Vector2(900, 1180), Palette.Orange);
        handTut.Card.Sprite(illustration, new(0, 200), 780);
        handTut.AddText(text, -200, 240, 46);
        // The controller is still unset while this constructor runs, since Init assigns it later;
        // the lambda reads it only at the press.
        handTut.Card.TextButton(EndText, new(0, -440), Palette.Green, () => controller.NextTut(), 460);
    }

    protected Panel handTut { get; }
}

internal sealed class Tutorial_Extra_Boom_Step_1(Node canvas) : ObstacleStep("Tutorial_Extra_Boom_Step_1", canvas, "Bombs!",
    ObstacleArt.BombLesson,
    "Every move counts the bomb down. Fill a stand with its colour before it reaches 0!")
{
    private const float LeaveSeconds = 1;

    protected override bool IsDue => !UseProfile.IsShowTutExtralBoom;

    public override void StartTut() => handTut.Show();

    public override bool IsCanEndTut()
    {
        // The step ends at once, while its panel goes on fading for a second and is hidden only
        // after that.
        handTut.Node.FadeTo(0, LeaveSeconds).OnComplete(handTut.Hide);
        return true;
    }
}

internal sealed class Tutorial_Extra_Lock_Step_1(Node canvas) : ObstacleStep("Tutorial_Extra_Lock_Step_1", canvas, "Cages!",
    ObstacleArt.CageLesson,
    "A caged screw cannot move. Fill a stand with the key's colour to set it free!")
{
    protected override bool IsDue => !UseProfile.IsShowTutExtralLock;

    public override void StartTut() => After(0.7f, handTut.Show);

    public override bool IsCanEndTut()
    {
        handTut.Hide();
        return true;
    }
}
