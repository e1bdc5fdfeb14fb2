/*
 * Builds a rank row's card, medal, labels, avatar and star in OnAttach, and fills them in Init.
 * Init needs the row attached, since the labels and the avatar are null until then.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>One row of the ranks, on a card of the given colour.</summary>
internal sealed class LableRank(Color paper) : Component
{
    public static Vector2 Size => new(960, 108);

    public Sprite Medal { get; private set; } = null!;
    public Label tvRank { get; private set; } = null!;
    public Label tvName { get; private set; } = null!;
    public Label tvScore { get; private set; } = null!;
    public Sprite avatar { get; private set; } = null!;
    public int score { get; private set; }

    /// <summary>
    /// The parameter hides the property of the same name, hence this.score.
    /// </summary>
    public void Init(string paramRank, string paramName, int score, Picture icon) =>
        (tvRank.Text, tvName.Text, tvScore.Text, avatar.Picture, this.score) = (paramRank, paramName, $"{score}", icon, score);

    protected override void OnAttach()
    {
        const float y = 5;
        Node.Sprite(Skin.Card(Size, 32, paper));
        Medal = Node.Sprite(Skin.Ball(Palette.White), new(-410, y), 76);
        // Clear until RankSceneController tints it: the first three rows get a colour, the others
        // stay clear. It shares its position with the rank number.
        Medal.Color = Color.Clear;
        tvRank = Node.Label("", new(-410, y), 46, Palette.Ink);
        avatar = Node.Child("Avatar", new(-300, y), new(80)).Add(new Sprite(null));
        tvName = Node.Label("", new(-10, y), 50, Palette.Ink, new(440, 0));
        tvScore = Node.Label("", new(280, y), 50, Palette.Violet.Shade(0.2f), new(190, 0));
        (tvName.Align, tvScore.Align) = (Align.Left, Align.Right);
        Node.Sprite(Emoji.Star, new(422, y + 2), 58);
    }
}
