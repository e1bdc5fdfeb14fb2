/*
 * Fills objects from table rows by reflection, matching column names to public fields. Create
 * makes the object, and Populate converts each matching cell and stores it through SetFieldValue.
 * The other accessors reach single fields and properties by name.
 */
using System.Globalization;

namespace Zorvane.Games.ScrewSort;

internal static partial class CSVOnlineReader
{
    private const string ExtraColumn = "extend_data";

    public static T Create<T>(IReadOnlyDictionary<string, string> row) where T : class, new() => Populate(new T(), row);

    /// <summary>Copies each cell into the public field of its column's name. One that does not fit is logged and skipped.</summary>
    public static T Populate<T>(T obj, IReadOnlyDictionary<string, string> row) where T : class
    {
        Log.Write(obj.GetType().Name);
        foreach (var field in obj.GetType().GetFields().Where(field => row.ContainsKey(field.Name)))
        {
            // A failure skips only this field, which keeps the value it had: "1.5" or an empty
            // cell fails for an int, and the next field is still tried.
            try
            {
                SetFieldValue(obj, field.Name, Convert.ChangeType(row[field.Name], field.FieldType, CultureInfo.InvariantCulture));
            }
            catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException or FieldAccessException)
            {
                Log.Warn($"\"{row[field.Name]}\" does not fit {field.Name}: {error.Message}");
            }
        }
        if (row.GetValueOrDefault(ExtraColumn) is { Length: > 0 } extra)
            Log.Write(extra);
        return obj;
    }

    /// <summary>
    /// An unknown name is ignored, but a value of the wrong type throws.
    /// </summary>
    public static void SetFieldValue(object obj, string fieldName, object? value) =>
        obj.GetType().GetField(fieldName)?.SetValue(obj, value);

    /// <summary>
    /// Null means either no such public field or a field that holds null.
    /// </summary>
    public static object? GetFieldValue(object obj, string fieldName) => obj.GetType().GetField(fieldName)?.GetValue(obj);

    public static void SetPropertyValue(object obj, string propName, object? value) =>
        obj.GetType().GetProperty(propName)?.SetValue(obj, value);

    public static object? GetPropertyValue(object obj, string propName) => obj.GetType().GetProperty(propName)?.GetValue(obj);
}
