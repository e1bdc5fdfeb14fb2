using System.Diagnostics;
using SkiaSharp;

namespace Zorvane.Drive;

/// <summary>
/// A frame that never changes with the games' code, drawn on the same window and surface as the games, so that a game's
/// frame can be told as a multiple of what this machine takes for a fixed amount of drawing at this hour. It is a busy
/// frame of the bare stack: a backdrop, a board of 100 solid tiles with lips and highlights, 48 moving sprites and a dozen
/// lines of text, all painted straight with Skia.
/// </summary>
internal sealed class Yardstick : IDisposable
{
    private const int Columns = 10;
    private const int Rows = 10;
    private const int Sprites = 48;
    private const int SpriteSize = 64;
    private const int TextLines = 12;
    private const int WarmUpFrames = 60;
    private const int CountedFrames = 300;

    private static readonly SKColor[] Colours =
    [
        new(0xFF, 0x5D, 0x6C), new(0xFF, 0x9F, 0x43), new(0xFF, 0xD2, 0x3F), new(0x3D, 0xCB, 0x6C),
        new(0x20, 0xC9, 0xC0), new(0x38, 0xA8, 0xFF), new(0x7C, 0x5C, 0xFF), new(0xFF, 0x7B, 0xC8),
    ];

    private static readonly SKColor Ink = new(0x2B, 0x23, 0x50);
    private static readonly SKColor Paper = new(0xFF, 0xF8, 0xEC);

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKImage sprite;
    private readonly SKFont font;
    private int frame;

    public Yardstick()
    {
        using (var stream = typeof(Zorvane.Kit.Palette).Assembly.GetManifestResourceStream("Fonts/Text.ttf")
            ?? throw new InvalidOperationException("The typeface is not embedded."))
            font = new SKFont(SKTypeface.FromStream(stream), 40) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        sprite = PaintSprite();
    }

    /// <summary>
    /// The middle frame, in milliseconds, of a few hundred drawn after a warm-up: the machine's pace at that moment. The middle
    /// holds still where the slowest frames of so short a run jump with whatever else the machine is doing.
    /// </summary>
    public double Measure(Action<Action<SKCanvas, int, int>> present)
    {
        var times = new List<double>(CountedFrames);
        for (var i = 0; i < WarmUpFrames + CountedFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            present(Draw);
            if (i >= WarmUpFrames)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        times.Sort();
        return times[times.Count / 2];
    }

    public void Dispose()
    {
        paint.Dispose();
        sprite.Dispose();
        font.Typeface.Dispose();
        font.Dispose();
    }

    private void Draw(SKCanvas canvas, int width, int height)
    {
        frame++;
        var scale = width / 540f;
        canvas.Save();
        canvas.Scale(scale);
        var (w, h) = (540f, height / scale);

        using (var backdrop = SKShader.CreateLinearGradient(new(0, 0), new(0, h), [new(0x7C, 0x5C, 0xFF), new(0x38, 0xA8, 0xFF)],
            SKShaderTileMode.Clamp))
        {
            paint.Shader = backdrop;
            canvas.DrawRect(0, 0, w, h, paint);
            paint.Shader = null;
        }

        const float Tile = 46, Gap = 6, Left = (540 - Columns * Tile - (Columns - 1) * Gap) / 2, Top = 180;
        paint.Color = Paper.WithAlpha(230);
        canvas.DrawRoundRect(Left - 14, Top - 14, Columns * (Tile + Gap) + 22, Rows * (Tile + Gap) + 22, 24, 24, paint);
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
                DrawTile(canvas, Left + column * (Tile + Gap), Top + row * (Tile + Gap), Tile,
                    Colours[(row * 3 + column + frame / 30) % Colours.Length]);

        for (var i = 0; i < Sprites; i++)
        {
            var angle = (frame * 0.02f) + i * MathF.Tau / Sprites;
            var (x, y) = (w / 2 + MathF.Cos(angle * (1 + i % 3)) * (120 + i * 3), h * 0.55f + MathF.Sin(angle) * (200 + i * 4));
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateRadians(angle);
            var size = 36 + i % 4 * 8;
            canvas.DrawImage(sprite, new SKRect(-size / 2f, -size / 2f, size / 2f, size / 2f), new SKSamplingOptions(SKFilterMode.Linear));
            canvas.Restore();
        }

        paint.Color = Ink;
        for (var line = 0; line < TextLines; line++)
        {
            font.Size = 34 + line % 3 * 6;
            canvas.DrawText($"Level {line + 1}  score {frame * 7 + line * 131}", 24, 60 + line * (h - 90) / TextLines,
                SKTextAlign.Left, font, paint);
        }
        canvas.Restore();
    }

    private void DrawTile(SKCanvas canvas, float x, float y, float size, SKColor colour)
    {
        var lip = Mix(colour, Ink, 0.35f);
        paint.Color = lip;
        canvas.DrawRoundRect(x, y + 4, size, size, 10, 10, paint);
        using var shader = SKShader.CreateLinearGradient(new(0, y), new(0, y + size), [Mix(colour, SKColors.White, 0.22f), colour],
            SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawRoundRect(x, y, size, size - 2, 10, 10, paint);
        paint.Shader = null;
        paint.Color = SKColors.White.WithAlpha(70);
        canvas.DrawRoundRect(x + 6, y + 4, size - 12, size * 0.28f, 6, 6, paint);
    }

    private static SKImage PaintSprite()
    {
        using var surface = SKSurface.Create(new SKImageInfo(SpriteSize, SpriteSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var fill = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateRadialGradient(new(24, 22), 40, [new(0xFF, 0xD2, 0x3F), new(0xFF, 0x9F, 0x43)],
            SKShaderTileMode.Clamp);
        fill.Shader = shader;
        surface.Canvas.DrawCircle(32, 32, 28, fill);
        fill.Shader = null;
        fill.Color = SKColors.White.WithAlpha(120);
        surface.Canvas.DrawOval(24, 18, 10, 6, fill);
        fill.Color = Ink;
        fill.Style = SKPaintStyle.Stroke;
        fill.StrokeWidth = 3;
        surface.Canvas.DrawCircle(32, 32, 28, fill);
        return surface.Snapshot();
    }

    private static SKColor Mix(SKColor a, SKColor b, float share) => new(
        (byte)(a.Red + (b.Red - a.Red) * share), (byte)(a.Green + (b.Green - a.Green) * share), (byte)(a.Blue + (b.Blue - a.Blue) * share));
}
