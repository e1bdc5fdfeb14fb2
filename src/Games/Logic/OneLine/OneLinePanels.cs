/*
 * Builds the nodes that OneLineScene places on the canvas and hands to OneLineManager. The marks
 * and the hard level banner are made inactive, and the manager shows them by setting Active. The
 * rules panel needs no manager for its demonstration: it solves a small figure and loops an
 * animation that redraws the stroke from its beginning.
 */
namespace Zorvane.Games.Logic.OneLine;

/// <summary>The pieces of the interface that only this game has.</summary>
internal static class OneLinePanels
{
    public static Node ProgressBar(Node canvas, out Sprite fill)
    {
        var node = canvas.Child("Progress", new(0, 758));
        fill = node.Bar(default, new(460, 36), Palette.Green, Palette.Ink.WithAlpha(0.55f));
        fill.Fill = 0;
        node.Sprite(Emoji.Fire, new(250, 8), 70);
        return node;
    }

    /// <summary>The tick or the cross, which springs up above the figure.</summary>
    public static Node Mark(Node canvas, string name, Picture icon, Color color)
    {
        var mark = canvas.Child(name, new(370, 575), active: false);
        mark.Sprite(Skin.Ball(color), width: 190);
        mark.Sprite(icon, width: 130);
        // The mark starts at a fifth of its size and the tween brings it to full size. The reset
        // on disabling lets the cross spring up afresh at the next failure.
        mark.Scale = new(0.2f);
        mark.Add(new TweenScale
        {
            scaleTo = Vector2.One,
            scaleTime = 0.25f,
            easeType = Ease.OutBack,
            WhenDisabled = WhenDisabled.KillTweens | WhenDisabled.Reset,
        });
        return mark;
    }

    public static Node HardBanner(Node canvas)
    {
        const float SlideSeconds = 0.4f;
        var banner = canvas.Child("HardBanner", new(-1100, 0), active: false);
        banner.LocalRotation = 5;
        banner.Sprite(Skin.Solid(Palette.Berry, new(940, 240), 60));
        banner.Label("Hard level", new(0, 10), 104, Palette.White).Shadow = Palette.Ink;
        foreach (var side in new[] { -1, 1 })
        {
            var flame = banner.Sprite(Emoji.Fire, new(side * 355, 25), 160).Node;
            flame.LocalRotation = side * 9;
            flame.Add(new TweenRotate { rotation = side * -9, duration = 0.3f, loop = true, easeType = Ease.InOutSine });
        }
        // The stay is 3 - 2.5 × 0.4 = 2 seconds. With a slide in and a slide out of 0.4 each, that
        // takes 2.8 of the 3 seconds after which BeginPlay hides the banner.
        banner.Add(new TweenMoveAndReturn
        {
            moveTime = SlideSeconds,
            stayTime = OneLineManager.HardLevelSeconds - 2.5f * SlideSeconds,
            easeType = Ease.InOutBack,
            ReturnsOnce = true,
        });
        return banner;
    }

    public static Panel HowToPlay(Node canvas)
    {
        var panel = new Panel(canvas, "How to play", new Vector2(860, 1060));
        var figure = new LineFigure(OneLineArt.Example, Rect.Around(0, 165, 400, 460));
        var stroke = figure.Solve();
        panel.Card.Line(34, OneLineArt.Outline, stroke);
        var trace = panel.Card.Line(38, Palette.Coral);
        foreach (var corner in figure.corners)
            panel.Card.Sprite(OneLineArt.Pin, corner, 80);
        panel.AddText("Trace every line once,\nwithout lifting your finger.", -215, 150, 52);

        var hand = panel.Card.Child("Fingertip");
        HintHand.Picture(hand, 140);
        // Each entry is the distance along the stroke from its start to that point, so the first
        // is 0 and the last is the whole length.
        var lengths = stroke.Select((_, i) => Geometry.Length(stroke.AsSpan(0, i + 1))).ToArray();
        // The length runs from 0 to the whole between 0.3 and 3.3 seconds of a 4 second loop,
        // which leaves the full trace standing for a moment.
        hand.Add(new Animator(new Animation("Trace", 4, loop: true).Keys(ShowUpTo, (0.3f, 0), (3.3f, lengths[^1]))));
        return panel;

        // Draws the corners already passed and then the hand's own place. With lengths 0, 100 and
        // 250, a length of 120 keeps two points and ends the trace 20 beyond the second.
        void ShowUpTo(float length)
        {
            hand.LocalPosition = Geometry.Along(stroke, length);
            trace.Points.Clear();
            for (var i = 0; i < stroke.Length && lengths[i] <= length; i++)
                trace.Points.Add(stroke[i]);
            trace.Points.Add(hand.LocalPosition);
        }
    }
}
