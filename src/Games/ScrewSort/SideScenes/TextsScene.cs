/*
 * Shows localized labels on a sign, a button per language, and a table of sample durations in
 * several formats. The buttons set the shared Localization.Language and then have the labels show
 * again. The time table is filled once, when the scene is built, by passing each sample through
 * each column's function.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>A bench for the translated labels and the formats of a remaining time.</summary>
internal static class TextsScene
{
    public const string Name = "NuvraneTexts";

    private const float RowPitch = 104;
    private const float ColumnPitch = 232;

    /// <summary>
    /// Seconds that stand for 0:07, 5:07, 1:05:07, 12:05:07 and 27:00:00, the last beyond a whole
    /// day.
    /// </summary>
    private static readonly IReadOnlyList<long> Samples = [7, 307, 3907, 43507, 97200];

    private static readonly IReadOnlyList<(string Title, Func<long, string> Format)> Columns =
    [
        ("Seconds", seconds => $"{seconds}"), ("Countdown", TimeManager.ShowTime2), ("Clock", TimeManager.ShowTime3),
            ("Units", TimeManager.ToDateTimeString),
    ];

    public static void Build(Scene scene)
    {
        SideScene.Frame(scene, "Texts");
        var sign = scene.Canvas.Sprite(BenchArt.Notice(new(980, 620)), new(0, 430)).Node;
        var labels = sign.Child("Labels");
        labels.Label("", new(0, 160), 104, Palette.Violet, new(860, 0)).Node.Add(new UILocalizeToUpper { key = "title" });
        labels.Label("praise", new(0, 0), 72, Palette.Ink, new(860, 0)).Node.Add(new UILocalizeFirstUpper());
        labels.Sprite(WorkshopArt.LevelPlate, new(0, -160));
        labels.Add(new UILocalizeWithNumber
        {
            txtText = labels.Label("", new(0, -158), 50, Palette.White, new(210, 0)),
            key = "level",
            number = 12,
        });

        var languages = scene.Canvas.Child("Languages", new(0, SideScene.BenchY));
        languages.Add(Layout.Row(480));
        foreach (var language in Localization.Languages)
        {
            languages.TextButton(language, default, Palette.Violet, () =>
            {
                // A label takes up the language when it is shown again.
                Localization.Language = language;
                labels.Active = false;
                labels.Active = true;
                sign.Punch(0.04f);
            }, 440);
        }
        BuildTimeTable(scene.Canvas.Sprite(BenchArt.Notice(new(980, 780)), new(0, -310)).Node);
    }

    private static void BuildTimeTable(Node sheet)
    {
        // One row more than there are samples, for the titles in row 0; so row 1 shows Samples[0].
        var grid = new GridFrame(Columns.Count, Samples.Count + 1, new(ColumnPitch, -RowPitch), new(0, -10));
        foreach (var cell in Cell.All(grid.Columns, grid.Rows))
        {
            var (title, format) = Columns[cell.X];
            // Column 0 draws the stripe for its whole row, centred by WithX(0), in rows 1, 3 and
            // 5. Drawn for every column, the translucent stripes would pile up and darken.
            if (cell.X == 0 && cell.Y % 2 == 1)
                sheet.Sprite(Skin.Flat(Palette.Timber.WithAlpha(0.2f), new(930, RowPitch - 8), 24), grid.PositionOf(cell).WithX(0));
            // A label width of 212 in a pitch of 232 leaves 20 between neighbouring columns.
            sheet.Label(cell.Y == 0 ? title : format(Samples[cell.Y - 1]), grid.PositionOf(cell), 38,
                cell.Y == 0 ? Palette.Violet : Palette.Ink, new(212, 0));
        }
    }
}
