/*
 * Builds the scrolling grid of level buttons, opened near the level being played. It needs a level
 * scene, since the active scene's name is read as a number. Each button gets a LockedLevels
 * component, which sets its look and loads its level.
 */
namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>The choice of all levels, each button named after its level.</summary>
internal static class LevelMenuPanel
{
    private const int Columns = 5;

    private static readonly Vector2 Pitch = new(176, 196);

    public static Panel Build(Node canvas)
    {
        var panel = new Panel(canvas, "Levels", new Vector2(980, 1500));
        var list = panel.Card.Child("List", new(0, -30), new(920, 1370)).Add(new ScrollView());
        // Five buttons make a row: 100 levels give 20 rows of 196, a length of 3920.
        list.Length = GlassLevel.Count / Columns * Pitch.Y;
        list.Content.Add(new Layout(Columns, Pitch) { FromTop = true });
        for (var number = 1; number <= GlassLevel.Count; number++)
            AddButton(list.Content, $"{number}");
        // Leaves up to three rows above the played one: level 42 is in row 8, so the offset is (8
        // - 3) * 196 = 980. Levels below 20 clamp to 0.
        list.Offset = Math.Clamp((BrevvoStatic.PlayedLevel / Columns - 3) * Pitch.Y, 0, list.MaxOffset);
        panel.AddClose();
        return panel;
    }

    private static void AddButton(Node list, string name)
    {
        var button = list.BlankButton(name, default, new(160, 176), null);
        var face = button.Face();
        face.Sprite(Skin.Solid(name == Scenes.Active.Name ? Palette.Green : Palette.Sky, face.Size));
        var text = face.Label(name, new(0, 26), 75, Palette.White);
        var marks = face.Child("Stars", new(0, -42));
        // The dim stars stay as they are; the bright ones over them are switched by LockedLevels,
        // which counts them from left to right, so they must be added in that order.
        for (var i = -1; i <= 1; i++)
        {
            face.Sprite(Icons.Star, new(i * 43, -42), 38).Color = Palette.Ink.WithAlpha(0.25f);
            marks.Sprite(Emoji.Star, new(i * 43, 0), 44);
        }
        marks.BringToFront();
        button.Clicked += button.Node.Add(new LockedLevels { Text = text, Marks = marks }).LevelMenu;
    }
}
