/*
 * Fills the quit question from the promotion that PromoteController has for quitting. OnStart
 * wires the yes answer, starts the picture download as a routine and lays out the message at once,
 * so the picture may arrive well after the dialog is up. Without a message the text box is hidden
 * and the install button takes its place.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>The quit question, with an advertisement for another app above it.</summary>
internal sealed class PromoteQuitDialog : YesNoDialog
{
    private const float MessagePadding = 30;

    /// <summary>In world units.</summary>
    private const float ButtonRise = 0.1f;

    public required Sprite feature { get; init; }

    /// <summary>Its parent is its box.</summary>
    public required Label promoteMessage { get; init; }

    public required Node installBtn { get; init; }
    public Promote? promote { get; private set; }

    private Node MessageBox => promoteMessage.Node.Parent!;

    public void HideText()
    {
        MessageBox.Active = false;
        installBtn.Position = promoteMessage.Node.Position + new Vector2(0, ButtonRise);
    }

    public void OnFeatureClick()
    {
        if (promote is not null)
            CUtils.OpenStore(promote.package);
    }

    /// <summary>
    /// OnStart hands this over as a callback only after it has found a promotion, which is what the
    /// null-forgiving operator rests on.
    /// </summary>
    public void LoadPictureComplete(Picture texture) =>
        feature.Picture = CUtils.CreateSprite(texture, promote!.featureWidth, promote.featureHeight);

    protected override void OnStart()
    {
        base.OnStart();
        onYesClick = QuitGameDialog.Quit;
        promote = PromoteController.instance?.GetPromote(PromoteType.QuitGame);
        // No promotion, or a width or height of zero or less, means no download.
        if (promote is { featureWidth: > 0, featureHeight: > 0 })
            Run(CUtils.LoadPicture(promote.featureUrl, LoadPictureComplete, promote.featureWidth, promote.featureHeight));
        if (promote?.message is not { Length: > 0 } text)
        {
            HideText();
            return;
        }

        // A text that is wider than its label shrinks to fit.
        promoteMessage.Text = text;
        // The label's own width is the ceiling: with a label 300 wide, a text of 200 gives a box
        // of 230, and a text of 400 gives 330.
        MessageBox.Size = MessageBox.Size.WithX(Math.Min(Painter.TextWidth(text, promoteMessage.Size), promoteMessage.Node.Size.X)
            + MessagePadding);
    }
}
