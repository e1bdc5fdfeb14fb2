namespace Zorvane.Kit;

/// <summary>Small pieces of interface.</summary>
public static class Widgets
{
    /// <summary>Dims the play area and catches the pointer.</summary>
    public static Node Scrim(this Node parent, float strength = 0.72f)
    {
        var scrim = parent.Child("Scrim", size: Screen.Size);
        scrim.CatchesPointer = true;
        scrim.Add(new Drawing(painter => painter.Box(Screen.Area.Grown(4), 0, Palette.Ink.WithAlpha(strength))));
        return scrim;
    }

    /// <summary>A track with a coloured bar in it; set the sprite's <see cref="Sprite.Fill"/>.</summary>
    public static Sprite Bar(this Node parent, Vector2 at, Vector2 size, Color color, Color? track = null)
    {
        var groove = parent.Sprite(Skin.Flat(track ?? Palette.Ink.WithAlpha(0.2f), size), at, name: "Bar").Node;
        return groove.Sprite(Skin.Solid(color, size, size.Y / 2), name: "Fill");
    }

    /// <summary>A dark plate with a picture and a number: coins, a best score, lives. The label's parent is the plate.</summary>
    public static Label Counter(this Node parent, Picture icon, string text, Vector2 at, float width = 240)
    {
        var plate = parent.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.72f), new(width, 80)), at, name: "Counter").Node;
        plate.Sprite(icon, new(44 - width / 2, 0), 64, "Icon");
        return plate.Label(text, new(30, 0), 46, Palette.White, new(width - 110, 0));
    }

    /// <summary>Lets the number in a label run up or down to a new value.</summary>
    public static Tween CountTo(this Label label, long from, long to, float seconds = 0.5f)
    {
        label.KillTweens();
        label.Node.Punch(0.15f).Unscaled();
        return Tween.Run(label, seconds, t => label.Text = $"{from + (long)Math.Round((to - from) * (double)t)}").Unscaled();
    }

    public static Picture SwitchPicture(bool on) => Picture.Painted(new(190, 96), painter =>
    {
        painter.Hollow(Rect.Around(0, 0, 190, 96), 48, on ? Color.Hex(0x3FF07E) : Palette.Steel.Lighter(0.5f));
        painter.Solid(Rect.Around(on ? 47 : -47, 0, 84, 84), on ? Palette.Green.Lighter(0.85f) : Palette.Paper, 42);
        painter.Text(on ? "On" : "Off", new(on ? -38 : 38, -2), 38, Palette.White);
    }, (nameof(SwitchPicture), on));

    /// <summary>The symbol and the name of a setting, on the left of a row 640 wide. Its control belongs at x = 225.</summary>
    public static Node SettingRow(this Node parent, string name, Picture icon, float y)
    {
        var row = parent.Child($"{name} row", new(0, y));
        row.Sprite(icon, new(-280, 0), 80).Color = Palette.Violet;
        row.Label(name, new(-50, 0), 54, Palette.Ink, new(330, 0)).Align = Align.Left;
        return row;
    }

    /// <summary>
    /// A row of a settings panel whose switch, a button with the row's name, always shows what <paramref name="isOn"/> says.
    /// </summary>
    public static Button SwitchRow(this Node parent, string name, Picture icon, float y, Func<bool> isOn, Action toggle)
    {
        var (on, off) = (SwitchPicture(true), SwitchPicture(false));
        var button = parent.SettingRow(name, icon, y).BlankButton(name, new(225, 0), new(190, Buttons.Small), toggle);
        var face = button.Face().Sprite(on);
        void Refresh() => face.Picture = isOn() ? on : off;
        button.Node.Add(new Hooks { Shown = Refresh, EveryFrame = Refresh });
        return button;
    }

    public static Slider Slider(this Node parent, string name, Vector2 at, float width, float value, Action<float> onChange)
    {
        var slider = parent.Child(name, at, new(width, Buttons.Small)).Add(new Slider { Value = value });
        var fill = slider.Node.Bar(default, new(width, 32), Palette.Green);
        var knob = slider.Node.Sprite(Skin.Solid(Palette.Sun, new(76), 38)).Node;
        void Show(float shown) => (fill.Fill, knob.LocalPosition) = (shown, new((shown - 0.5f) * width, 0));
        Show(slider.Value);
        slider.Changed += Show;
        slider.Changed += onChange;
        return slider;
    }

    /// <summary>A short message that shows itself and leaves.</summary>
    public static void Toast(this Node canvas, string text, float y = -560)
    {
        var width = Math.Min(Painter.TextWidth(text, 46) + 100, 980);
        var toast = canvas.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.9f), new(width, 104)), new(0, y), name: "Toast").Node;
        toast.Order = 2 * Panel.Order;
        toast.Label(text, default, 46, Palette.White, new(width - 80, 0));
        toast.PopIn();
        toast.FadeTo(0, 0.3f).Delayed(1.6f).Unscaled().OnComplete(toast.Destroy);
    }
}
