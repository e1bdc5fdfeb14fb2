using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>
/// The pictures at the back of the stage, from the backdrop up to the first thing that moves or changes, kept as one picture of the
/// screen: a board of many pictures over a backdrop then costs one plain copy a frame where it cost a screen of pixels for each
/// layer. Only plain pictures and texts are kept, with no mask and over the play area alone, and the first must be a backdrop that covers the
/// play area, so that what is drawn over the kept picture meets the very pixels that it would meet without it.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    /// <summary>For so many frames the pictures must look the same before they are kept, so that what is moving is not kept at each pause.</summary>
    internal const int FramesAtRest = 12;

    /// <summary>While a kept picture serves, pictures above it join it only once they have been still for this long.</summary>
    internal const int FramesToGrow = 90;

    /// <summary>The kept picture is painted over so many frames, a band of the screen in each, while they are drawn as before.</summary>
    internal const int Strips = 4;

    private List<Look> looks = [], lastLooks = [];
    private readonly List<int> ages = [];
    private readonly List<Look> painting = [];
    private readonly List<Look> shown = [];
    private Setting setting;
    private SKSurface? surface;
    private SKImage? kept;
    private int stripsDone;

    /// <summary>Frames since a kept picture last had to go, or its painting stopped: after a change the still part is kept only once it has lasted.</summary>
    private int calm;

    /// <summary>How many pictures the kept picture holds, 0 while there is none.</summary>
    public int Holds => kept is null ? 0 : shown.Count;

    /// <summary>
    /// Given the pictures of this frame in the order drawn, with the whole pixels of the play area that the first covers when it
    /// is a backdrop, draws the still ones at the back and tells how many of them it drew; the rest are drawn as ever.
    /// </summary>
    /// <param name="draw">Draws one of the frame's pictures on a canvas, as the frame would.</param>
    public int Draw<T>(SKCanvas screen, IReadOnlyList<T> items, Func<T, Look?> lookOf, SKRect? backdrop, Action<SKCanvas, int> draw)
    {
        (looks, lastLooks) = (lastLooks, looks);
        looks.Clear();
        if (backdrop is { } inside)
        {
            for (var i = 0; i < items.Count && lookOf(items[i]) is { } look; i++)
                looks.Add(look);
        }
        var now = new Setting(screen.DeviceClipBounds, screen.Context?.Handle ?? 0, backdrop ?? default);
        if (now != setting || looks.Count == 0)
        {
            Reset();
            setting = now;
        }
        Age();
        calm++;
        if (kept is not null && !Matches(shown))
        {
            kept.Dispose();
            kept = null;
            shown.Clear();
            calm = 0;
        }

        // Once the strips of a picture are all painted, it is shown from the next frame on, when the card has painted it beside a frame.
        if (painting.Count > 0 && !Matches(painting))
        {
            painting.Clear();
            stripsDone = 0;
            calm = 0;
        }
        else if (painting.Count > 0 && stripsDone == Strips)
        {
            kept?.Dispose();
            kept = surface!.Snapshot();
            shown.Clear();
            shown.AddRange(painting);
            painting.Clear();
            stripsDone = 0;
        }
        else if (painting.Count == 0 && calm >= FramesAtRest && StillCount(kept is null ? FramesAtRest : FramesToGrow) is var still
            && still > Math.Max(1, shown.Count))
        {
            painting.AddRange(looks.GetRange(0, still));
        }
        if (painting.Count > 0)
            PaintStrip(screen, draw);

        if (kept is null)
            return 0;
        var pixels = setting.Backdrop;
        screen.Save();
        screen.ResetMatrix();
        screen.DrawImage(kept, pixels, pixels, SKSamplingOptions.Default);
        screen.Restore();
        return shown.Count;
    }

    public void Reset()
    {
        kept?.Dispose();
        kept = null;
        surface?.Dispose();
        surface = null;
        shown.Clear();
        painting.Clear();
        ages.Clear();
        stripsDone = 0;
    }

    public void Dispose() => Reset();

    private void Age()
    {
        if (ages.Count > looks.Count)
            ages.RemoveRange(looks.Count, ages.Count - looks.Count);
        for (var i = 0; i < looks.Count; i++)
        {
            var same = i < lastLooks.Count && looks[i] == lastLooks[i];
            if (i == ages.Count)
                ages.Add(0);
            else
                ages[i] = same ? ages[i] + 1 : 0;
        }
    }

    /// <summary>How many pictures at the back have looked the same for so many frames.</summary>
    private int StillCount(int frames)
    {
        var count = 0;
        while (count < ages.Count && ages[count] >= frames)
            count++;
        return count;
    }

    private bool Matches(List<Look> held)
    {
        if (held.Count > looks.Count)
            return false;
        for (var i = 0; i < held.Count; i++)
        {
            if (held[i] != looks[i])
                return false;
        }
        return true;
    }

    private void PaintStrip(SKCanvas screen, Action<SKCanvas, int> draw)
    {
        var bounds = setting.Clip;
        if (stripsDone == 0 && surface is null)
        {
            // Of the window's own kind of pixel, or the processor's: text is blended otherwise in another.
            var kind = screen.Context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;
            var info = new SKImageInfo(bounds.Right, bounds.Bottom, kind, SKAlphaType.Premul);
            surface = info.IsEmpty ? null : screen.Context is GRRecordingContext device ? SKSurface.Create(device, false, info) : SKSurface.Create(info);
            if (surface is null)
            {
                painting.Clear();
                return;
            }
        }
        var canvas = surface!.Canvas;
        var depth = canvas.Save();
        canvas.ClipRect(Engine.Strips.Rows(bounds.Right, bounds.Bottom, stripsDone, Strips));
        canvas.Clear(SKColors.Transparent);
        for (var i = 0; i < painting.Count; i++)
            draw(canvas, i);
        canvas.RestoreToCount(depth);
        stripsDone++;
    }

    /// <summary>All that decides how a plain picture or a text looks on the screen; a sprite without a picture draws nothing.</summary>
    /// <param name="Content">The picture's key, or the text.</param>
    internal readonly record struct Look(Visual Visual, object? Content, Matrix3x2 ToPixels, float Opacity, Color Color, Rect Area,
        (bool FlipX, bool FlipY, float Fill, FillKind Kind, Blend Blend) Picture, (float Size, Align Align, Color? Shadow, Color? Outline) Text);

    private readonly record struct Setting(SKRectI Clip, nint Device, SKRect Backdrop);
}
