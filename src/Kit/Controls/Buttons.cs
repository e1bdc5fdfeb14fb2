namespace Zorvane.Kit;

/// <summary>Buttons in the house style. Green goes on, violet navigates, sun hints, sky skips.</summary>
public static class Buttons
{
    public const float Small = 112;
    public const float Height = 136;

    /// <summary>Makes any node a button that sinks and clicks. What it shows goes on <see cref="Face"/>.</summary>
    public static Button BlankButton(this Node parent, string name, Vector2 at, Vector2 size, Action? onClick)
    {
        var node = parent.Child(name, at, size);
        var feel = new ButtonFeel(node.Child("Face", size: size));
        var button = node.Add(new Button(onClick));
        node.Add(feel);
        return button;
    }

    /// <summary>A square button with one of the <see cref="Icons"/>, or any other picture; violet unless told otherwise.</summary>
    public static Button IconButton(this Node parent, string name, Picture icon, Vector2 at, Action? onClick, Color? color = null,
        float size = Small)
    {
        var button = parent.BlankButton(name, at, new(size), onClick);
        button.Face().Sprite(Skin.Solid(color ?? Palette.Violet, new(size)));
        button.Face().Sprite(icon, new(0, size * 0.04f), size * 0.62f, "Icon");
        return button;
    }

    /// <summary>A wide button, named after its text.</summary>
    public static Button TextButton(this Node parent, string text, Vector2 at, Color color, Action? onClick, float width = 320,
        Picture? icon = null)
    {
        const float iconWidth = 72, textSize = 56, lift = 6;
        var button = parent.BlankButton(text, at, new(width, Height), onClick);
        var face = button.Face();
        face.Sprite(Skin.Solid(color, face.Size, 48));

        var iconRoom = icon is null ? 0 : iconWidth + 12;
        var textWidth = Math.Min(Painter.TextWidth(text, textSize), width - 64 - iconRoom);
        var ink = Palette.TextOn(color);
        face.Label(text, new(iconRoom / 2, lift), textSize, ink, new(width - 64 - iconRoom, 0)).Shadow = ink == Palette.White
            ? color.Shade().WithAlpha(0.6f) : null;
        if (icon is not null)
            face.Sprite(icon, new(-(textWidth + 12) / 2, lift), iconWidth, "Icon");
        return button;
    }

    public static Button HintButton(this Node parent, Vector2 at, Action? onClick) =>
        parent.TextButton("Hint", at, Palette.Sun, onClick, icon: Emoji.LightBulb);

    public static Button SkipButton(this Node parent, Vector2 at, Action? onClick) =>
        parent.TextButton("Skip", at, Palette.Sky, onClick, icon: Icons.Skip);

    /// <summary>The part of a button that is seen, and that sinks.</summary>
    public static Node Face(this Button button) => button.Node.Require<ButtonFeel>().Face;

    /// <summary>Marks a button that costs a video.</summary>
    public static Button WithVideoBadge(this Button button)
    {
        button.VideoBadge();
        return button;
    }

    /// <summary>The video badge itself, for a button that shows it only at times.</summary>
    public static Node VideoBadge(this Button button) => button.Face().Sprite(Icons.VideoBadge, Corner(button), 60, "VideoBadge").Node;

    /// <summary>A number on the button's corner, such as the stock of a booster. The label's parent is the whole badge.</summary>
    public static Label CountBadge(this Button button, int count)
    {
        var badge = button.Face().Sprite(Skin.Disc, Corner(button), 66, "CountBadge").Node;
        badge.Sprite(Skin.Disc, width: 56).Color = Palette.Ink;
        return badge.Label($"{count}", default, 36, Palette.White, new(50, 0));
    }

    /// <summary>For games that play a click of their own, under their own sound switch.</summary>
    public static Button Silent(this Button button)
    {
        button.Node.Require<ButtonFeel>().Sound = null;
        return button;
    }

    /// <summary>Takes the house click off every button below the node.</summary>
    public static void SilenceButtons(this Node root)
    {
        foreach (var feel in root.GetAll<ButtonFeel>(includeInactive: true))
            feel.Sound = null;
    }

    /// <summary>Gives every button below the node this click in place of the house one: for a game with its own sound switch.</summary>
    public static void ReplaceClicks(this Node root, Action click)
    {
        root.SilenceButtons();
        foreach (var button in root.GetAll<Button>(includeInactive: true))
            button.Clicked += click;
    }

    private static Vector2 Corner(Button button) => button.Node.Size / 2 - new Vector2(12, 8);
}
