using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorvane.Engine;

/// <summary>
/// Vector art: an SVG or a painting function. A picture is only a description, cheap to make and fit for a static field;
/// it is rasterised when first drawn, at the size at which it is seen, and the pixels are kept under its key.
/// </summary>
public sealed partial class Picture
{
    private const string EmojiPrefix = "emoji:";

    private readonly Vector2? size;

    private Picture(object? key, Vector2? size) => (Key, this.size) = (key ?? this, size);

    /// <summary>The natural size: an SVG's view box, or the area that the painting function covers.</summary>
    public Vector2 Size => size ?? Launch.Current.Renderer.Art.SizeOf(this);

    /// <summary>Has the picture painted ahead for this width, a strip at a time; <see cref="Renderer.MakeReady"/> tells when.</summary>
    public void MakeReady(float width, int strips = 1) => Launch.Current.Renderer.MakeReady(this, width, strips);

    internal object Key { get; }
    internal Action<Painter>? Paint { get; private init; }
    internal bool IsExact { get; private init; }
    internal Func<string>? Markup { get; private init; }

    /// <summary>An embedded SVG by its path, or an emoji as levels name it.</summary>
    public static Picture Named(string name) => new(name, null)
    {
        Markup = () => Resources.ReadText(name.StartsWith(EmojiPrefix) ? $"Emoji/{name[EmojiPrefix.Length..]}.svg" : name),
    };

    /// <summary>SVG text that the code put together. It needs a view box.</summary>
    public static Picture Svg(string markup) => new(markup, null) { Markup = () => markup };

    /// <summary>Painted around the origin, y up, within the given size.</summary>
    /// <param name="key">Pictures with equal keys share their pixels. Give one, such as a tuple of the arguments, when a method makes many
    /// alike.</param>
    /// <param name="exact">Rasterised at the very width at which it is first seen, not at the next of the steps that pictures share: for a
    /// picture seen at about one size, pixel for pixel.</param>
    public static Picture Painted(Vector2 size, Action<Painter> paint, object? key = null, bool exact = false) =>
        new(key, size) { Paint = paint, IsExact = exact };

    /// <summary>The same SVG with one colour, as it is written there, replaced.</summary>
    public Picture Recolored(string written, Color color) => new((Key, written, color), size)
    {
        Markup = () => Markup!().Replace(written, color.ToString(), StringComparison.OrdinalIgnoreCase),
    };

    /// <summary>The size that has this width and the picture's own proportions.</summary>
    public Vector2 SizeFor(float width) => Size * (width / Size.X);

    internal static Vector2 MeasureSvg(string markup) => ViewBox().Match(markup) is { Success: true } box
        ? new(float.Parse(box.Groups[1].Value, CultureInfo.InvariantCulture),
            float.Parse(box.Groups[2].Value, CultureInfo.InvariantCulture))
        : throw new FormatException("An SVG picture needs a view box.");

    [GeneratedRegex("""viewBox=["']\S+ \S+ ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();
}
