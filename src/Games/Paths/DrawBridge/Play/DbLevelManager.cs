using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.DrawBridge;

/// <summary>The level on the screen.</summary>
internal sealed class DbLevelManager : Component
{
    private HintHand? hand;

    public required DbCharacter character { get; init; }
    public required Node hintObject { get; init; }

    /// <summary>They hang still until the line is released.</summary>
    public required Body[] obstacles { get; init; }

    public bool ExplainsItself { get; init; }

    /// <summary>A hand follows the drawing, which alone would not show where a stroke doubles back.</summary>
    public void HintActive()
    {
        hintObject.Active = true;
        hand ??= HintHand.Create();
        hand.DragAlong([.. hintObject.Require<Line>().Points]);
    }

    public void RunCharacter()
    {
        Array.ForEach(obstacles, body => body.Kind = BodyKind.Dynamic);
        character.Run();
        hintObject.Active = false;
        hand?.Hide();
    }

    protected override void OnStart()
    {
        if (ExplainsItself)
            HintActive();
    }
}
