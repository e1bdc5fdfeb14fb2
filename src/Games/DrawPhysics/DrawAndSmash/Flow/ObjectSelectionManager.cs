/*
 * Fills a scroll view with one ObjectButton for each fruit skin when the component starts, and
 * keeps the buttons so that a newly chosen one can clear the ticks through UnselectAll.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>The skin panel: a scrolling list of fruit, two in a row.</summary>
internal sealed class ObjectSelectionManager(ScrollView view) : Component
{
    private const int Columns = 2;
    private const int FreeSkins = 2;
    /// <summary>The height of one row of buttons; the content is as tall as its rows.</summary>
    private const float contentSizeY = 230;

    private readonly List<ObjectButton> generatedButtons = [];

    public static Panel Build(Node canvas)
    {
        var panel = new Panel(canvas, "Fruit", new Vector2(840, 1110));
        var list = panel.Card.Child("List", new(0, -25), new(760, 940));
        list.Add(new ObjectSelectionManager(list.Add(new ScrollView())));
        panel.AddClose();
        return panel;
    }

    public void UnselectAll() => generatedButtons.ForEach(button => button.SetUnselected());

    /// <summary>
    /// The list is empty until OnStart has run, and an index outside it throws.
    /// </summary>
    public ObjectButton GetButton(int index) => generatedButtons[index];

    protected override void OnStart() => GenerateButtons();

    private void GenerateButtons()
    {
        // Adding Columns - 1 rounds the rows up: 7 skins give (7 + 1) / 2 = 4 rows and a length of
        // 920.
        view.Length = contentSizeY * ((FruitSkin.All.Count + Columns - 1) / Columns);
        foreach (var (index, skin) in FruitSkin.All.Index())
        {
            // Index 3 is column 1 of row 1, so it lands at (185, -345).
            var at = new Vector2((index % Columns - 0.5f) * 370, -(index / Columns + 0.5f) * contentSizeY);
            view.Content.Spawn("Skin", at,
                node => generatedButtons.Add(node.Add(new ObjectButton(this, index, skin, costsVideo: index >= FreeSkins))));
        }
        KrenwickAudio.TakeOverClicks(view.Content);
    }
}
