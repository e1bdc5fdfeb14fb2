/*
 * Builds the node tree of one level from its Sketch, with the later stages present but hidden. The
 * gap is traced once, and the same points shape the drawing area, the test of a stroke and the
 * hint's line. A stroke that succeeds makes Level swap the sketch for the drawing, whose own
 * components then run the reveal and call for the win panel.
 */
namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>Turns a level file into a sketch, a finished drawing, a drawing area and a hint.</summary>
internal static class LevelBuilder
{
    /// <summary>How far a stroke may stray from the missing part, in world units, unless the level says otherwise.</summary>
    public const float Tolerance = 0.8f;

    /// <summary>
    /// Counted by FullDraw on the finished drawing; it outlasts the reveal's 0.5 seconds, so the
    /// picture has settled by then.
    /// </summary>
    private const float SecondsToWinPanel = 0.9f;
    private const float HintSpeed = 4;

    public static Level Build(Node world, Sketch plan, bool isFirst) => world.Spawn("Level", default, level =>
    {
        var gap = plan.TraceGap();
        // A level without a Reach makes the product null, and so falls back to Tolerance. A Reach
        // of 12 gives 12 * 0.088 = 1.056 world units.
        var reach = plan.Reach * Sketch.Unit ?? Tolerance;
        var sketch = level.Child("Sketch");
        PopInOnceRasterised(sketch.Sprite(SketchArt.Outline(plan), Sketch.Frame.Centre).Node);
        sketch.Label($"What is the {plan.Name} missing?", DeskArt.CaptionPlace, 0.56f, Palette.Ink, new(8.8f, 0));

        var tick = level.Sprite(DeskArt.Tick, DeskArt.TickPlace).Node;
        (tick.Active, tick.Preloads) = (false, true);
        // The tick starts inactive, so the pop waits until Level.SuccessFullDraw activates it.
        tick.Add(new Hooks { Shown = () => tick.PopIn(0.2f) });

        BuildHint(level, gap, isFirst);
        level.Add(new Level
        {
            col = level.Child("Drawing area").Add(new ChainCollider(reach, gap) { IsTrigger = true }),
            gap = gap,
            sketchImage = sketch,
            drawImage = BuildDrawing(level, plan),
            demo_Cursor = isFirst ? BuildCursor(level) : null,
            successFull_tick = tick,
            audioCaller = level.Add(new VrlAudioCaller { beforeAudioListings = plan.Before, afterAudioListings = plan.After }),
        });
    }).Require<Level>();

    private static Node BuildDrawing(Node level, Sketch plan)
    {
        // Its pictures are painted with the scene, not in the frame of the success.
        var drawing = level.Child("Drawing", active: false);
        (drawing.SiblingIndex, drawing.Preloads) = (0, true);
        var wash = drawing.Sprite(SketchArt.Wash(plan.Tint), Sketch.Frame.Centre).Node;
        drawing.Label($"The {plan.Missing}!", DeskArt.CaptionPlace, 0.8f, plan.Tint.Shade(0.4f), new(8.8f, 0));

        // Two nested nodes, so that the reveal can scale the outer one while the plan's motion
        // works on the inner one.
        var picture = drawing.Child("Picture", Sketch.Frame.Centre);
        var moving = picture.Child("Moving");
        Animate(moving, plan.Motion);
        // Layers are added in the file's order, back to front, and the index tells SketchArt which
        // one to colour.
        foreach (var (index, layer) in plan.Layers.Index())
        {
            // The node sits on the pivot, so that its motion turns about that point, and the
            // sprite is shifted back by as much. The offsets add up to the layer's own place:
            // Frame.Centre + (pivot - Frame.Centre) + (area.Centre - pivot) = area.Centre.
            var (area, pivot) = (SketchArt.AreaOf(layer), Sketch.ToWorld(layer.Pivot));
            var node = moving.Child("Layer", pivot - Sketch.Frame.Centre);
            node.Sprite(SketchArt.Coloured(plan, index), area.Centre - pivot);
            Animate(node, layer.Motion);
        }

        const float revealSeconds = 0.5f;
        var events = drawing.Add(new AnimationEvents { clip1 = SketchSounds.Reveal });
        // The wash fades in over 0.35 seconds, while the picture swells to 1.1 at 0.18 and is back
        // at 1 by the end. AnimatorOff is called at that last moment.
        var reveal = new Animation("Reveal", revealSeconds)
            .Keys(opacity => wash.Opacity = opacity, (0, 0), (0.35f, 1))
            .Keys(scale => picture.Scale = new(scale), (0, 1), (0.18f, 1.1f), (revealSeconds, 1))
            .At(revealSeconds, events.AnimatorOff);

        // The event itself does not ask the hub's switch.
        drawing.Add(new Animator(StaticsForEvents.isSoundOnOff ? reveal : reveal.At(0, events.PlayAudioClip1)));
        drawing.Add(new FullDraw { useTime = true, time = SecondsToWinPanel });
        return drawing;
    }

    /// <summary>
    /// Hides the sketch for the scene's first frame, which paints it at its full size, and then springs it in: growing, it
    /// uses those pixels for all but its smallest sizes rather than painting itself afresh at each.
    /// </summary>
    private static void PopInOnceRasterised(Node sketch)
    {
        (sketch.Preloads, sketch.Opacity) = (true, 0);
        // Captured by the hook below, so each sketch has a count of its own.
        var frames = 0;
        var hooks = sketch.Add(new Hooks());
        hooks.EveryFrame = () =>
        {
            // The first call only counts, which leaves one frame for the painting; the second call
            // goes on.
            if (++frames < 2)
                return;
            // Switched off before the pop, so that the pop starts once and not again at each
            // frame.
            hooks.Enabled = false;
            sketch.Opacity = 1;
            sketch.PopIn();
        };
    }

    private static void Animate(Node node, Motion motion)
    {
        // Still, and any value without a case here, gives null, and the node then gets no script.
        Component? script = motion switch
        {
            Motion.Bob => new TrignometricMovement { Distance = new(0, 0.16f), MovementFrequency = new(0, 5) },
            Motion.Drift => new TrignometricMovement { Distance = new(0.3f, 0.1f), MovementFrequency = new(2.5f, 5) },
            Motion.Rumble => new TrignometricMovement { Distance = new(0.02f, 0.05f), MovementFrequency = new(31, 22) },
            Motion.Rock => new TrignometricRotation { AngleLimit = 5, RotationFrequency = 4 },
            Motion.Wave => new TrignometricRotation { AngleLimit = 13, RotationFrequency = 9 },
            Motion.Pulse => new TrignometricScale { ScaleLimit = new(0.05f, -0.06f), ScaleFrequency = new(8) },
            Motion.Spin => new UpdateRotate(new(0, 0, -3.5f)),
            _ => null,
        };
        if (script is not null)
            node.Add(script);
    }

    /// <summary>
    /// The line and the pointer both start inactive. HintManager shows them together, at once if
    /// activeFromStart is set, or else when a hint is asked for.
    /// </summary>
    private static void BuildHint(Node level, Vector2[] gap, bool activeFromStart)
    {
        var hint = level.Child("Hint");
        var line = hint.Line(0.15f, Palette.Orange, gap);
        (line.Dashes, line.Node.Active) = ((0.1f, 0.28f), false);
        // The hand waits at the start of the stroke. The gap must have at least one point, or this
        // index throws.
        var pointer = hint.Child("Pointer", gap[0], active: false);
        HintHand.Picture(pointer, 1.6f);
        hint.Add(new HintManager
        {
            splineGetter = line.Node.Add(new SplineGetter(line) { objectToMove = pointer, speed = HintSpeed }),
            pointer = pointer,
            activeFromStart = activeFromStart,
        });
    }

    /// <summary>
    /// Built for the first level only. It takes the height of the tick, which is free again by the
    /// time the tick shows, because LineDrawer hides the cursor when a stroke begins.
    /// </summary>
    private static Node BuildCursor(Node level)
    {
        var cursor = level.Child("Cursor", new(0, DeskArt.TickPlace.Y));
        cursor.Sprite(Emoji.Pencil, new(-2.7f, 0), 0.8f);
        cursor.Label("Draw it in one stroke", new(0.45f, 0), 0.5f, Palette.Violet);
        cursor.Pulse(0.04f);
        return cursor;
    }
}
