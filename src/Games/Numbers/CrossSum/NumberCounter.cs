namespace Zorvane.Games.Numbers.CrossSum;

/// <summary>The sum of one line: plain while the line is open, gold when it is complete, and coral once it is over the limit.</summary>
internal sealed class NumberCounter(Func<Cell, bool> isOnLine) : Component
{
    private Sprite badge = null!;
    private Label label = null!;

    public int value { get; private set; }

    public bool Counts(Cell cell) => isOnLine(cell);

    public void UpdateValue(int sum, int limit)
    {
        if (sum == value)
            return;
        Show(value = sum, sum > limit ? Palette.Coral : sum == limit ? Palette.Sun : Palette.Paper);
        Node.Punch(0.3f);
    }

    protected override void OnAttach()
    {
        badge = Node.Sprite(CrossSumArt.Badge(Palette.Paper));
        label = Node.Label("", new(0, 3), 50, Palette.Ink, new(62, 0));
        label.FromPicture = true;
        Show(0, Palette.Paper);
    }

    private void Show(int sum, Color color) =>
        (label.Text, label.Color, badge.Picture) = ($"{sum}", Palette.TextOn(color).WithAlpha(sum == 0 ? 0.35f : 1),
            CrossSumArt.Badge(color));
}
