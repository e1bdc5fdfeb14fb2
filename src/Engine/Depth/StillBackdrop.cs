using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>
/// The figures at the back of a view, kept as one picture of the screen for as long as neither they nor the camera move: a floor of
/// many pictures in perspective then costs one plain copy a frame. The first frames at rest draw them as a moving camera does; from
/// the second on, each also paints a strip of the picture, as many as the view's <see cref="View3D.StillStrips"/>, and once all are
/// painted the picture is shown.
/// </summary>
internal sealed class StillBackdrop(View3D view) : IDisposable
{
    private List<Look> last = [], current = [];
    private Setting lastSetting;
    private SKSurface? surface;
    private SKImage? kept;

    /// <summary>How many strips of the picture are painted since the figures came to rest.</summary>
    private int strips;

    /// <summary>
    /// Draws the figures below the view's <see cref="View3D.StillBelow"/>, which come first, and tells how many there were.
    /// </summary>
    public int Draw(Painter painter, float opacity)
    {
        var (entries, count) = (view.Entries, 0);
        current.Clear();
        for (; count < entries.Count && entries[count].Order < view.StillBelow; count++)
            current.Add(new(entries[count].Figure, entries[count].Figure.Version, entries[count].Pose, opacity * entries[count].Opacity));
        if (count == 0)
            return 0;

        var screen = painter.Canvas;
        var setting = new Setting(screen.TotalMatrix, screen.DeviceClipBounds, screen.Context?.Handle ?? 0, view.Camera, view.Light,
            view.StillArea);
        var isStill = setting == lastSetting && CollectionsMarshal.AsSpan(current).SequenceEqual(CollectionsMarshal.AsSpan(last));
        (last, current, lastSetting) = (current, last, setting);
        if (!isStill || kept is null)
        {
            kept?.Dispose();
            kept = null;

            // The picture is shown from the frame after its last strip on: the graphics card then paints it beside a frame, not before it.
            strips = isStill && Keep(painter, count, opacity, strips) ? strips + 1 : 0;
            if (strips >= view.StillStrips)
                kept = surface!.Snapshot();
            DrawAll(painter, count, opacity);
            return count;
        }

        screen.Save();
        screen.ResetMatrix();
        if (setting.Area is { } area)
        {
            // Whole pixels, so that the copy is the kept picture itself.
            var seen = SKRect.Intersect(setting.Matrix.MapRect(area.ToSkia()), SKRect.Create(kept.Width, kept.Height));
            var pixels = new SKRect(MathF.Floor(seen.Left), MathF.Floor(seen.Top), MathF.Ceiling(seen.Right), MathF.Ceiling(seen.Bottom));
            screen.DrawImage(kept, pixels, pixels, SKSamplingOptions.Default);
        }
        else
        {
            screen.DrawImage(kept, 0, 0, SKSamplingOptions.Default);
        }
        screen.Restore();
        return count;
    }

    public void Dispose()
    {
        kept?.Dispose();
        surface?.Dispose();
    }

    private void DrawAll(Painter painter, int count, float opacity)
    {
        for (var i = 0; i < count; i++)
            view.DrawEntry(painter, i, opacity);
        view.DrawPending(painter);
    }

    /// <summary>
    /// Paints the figures into one strip of the kept picture, the first clearing what was there, and tells whether it could: without
    /// room on the graphics card there is none, and they are drawn as before.
    /// </summary>
    private bool Keep(Painter painter, int count, float opacity, int strip)
    {
        // Everything up to the far corner of the clip, so that the copy needs no offset.
        var (screen, reach) = (painter.Canvas, lastSetting.Clip);
        if (strip == 0 && (surface is null || surface.Canvas.DeviceClipBounds != SKRectI.Create(reach.Right, reach.Bottom)
            || surface.Context?.Handle != screen.Context?.Handle))
        {
            surface?.Dispose();
            var info = new SKImageInfo(reach.Right, reach.Bottom, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = info.IsEmpty ? null : screen.Context is { } device ? SKSurface.Create(device, false, info) : SKSurface.Create(info);
        }
        if (surface is null)
            return false;

        var canvas = surface.Canvas;
        var depth = canvas.Save();
        canvas.ClipRect(Strips.Rows(reach.Right, reach.Bottom, strip, Math.Max(view.StillStrips, 1)));
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(lastSetting.Matrix);
        if (lastSetting.Area is { } area)
            canvas.ClipRect(area.ToSkia());
        painter.Canvas = canvas;
        DrawAll(painter, count, opacity);
        painter.Canvas = screen;
        canvas.RestoreToCount(depth);
        return true;
    }

    private readonly record struct Look(Figure Figure, int Version, Matrix4x4 Pose, float Opacity);

    private readonly record struct Setting(SKMatrix Matrix, SKRectI Clip, nint Device, Camera3D Camera, Light Light, Rect? Area);
}
