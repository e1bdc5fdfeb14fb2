namespace Zorvane.Games.Hexagon;

/// <summary>The framework's toolbox. This file has scenes, resources and nodes; the others are named for what they hold.</summary>
internal static partial class CUtils
{
    /// <summary>Where no fader exists, the scene opens at once.</summary>
    public static void LoadScene(string sceneName, bool useScreenFader = false)
    {
        if (useScreenFader && ScreenFader.instance is { } fader)
            fader.GotoScene(sceneName);
        else
            DoLoadScene(sceneName);
    }

    public static void DoLoadScene(string sceneName) => Scenes.Load(sceneName);

    public static void ReloadScene(bool useScreenFader = false) => LoadScene(Scenes.Active.Name, useScreenFader);

    public static string? ReadFileContent(string path) =>
        new[] { path, $"{path}.txt", $"{path}.json" }.FirstOrDefault(Resources.Has) is { } found ? Resources.ReadText(found) : null;

    /// <summary>A sheet of pictures is a folder of SVG files.</summary>
    public static Picture? GetSprite(string textureName, string spriteName) =>
        $"{textureName}/{spriteName}.svg" is var path && Resources.Has(path) ? Picture.Named(path) : null;

    public static BaseController? GetGameController() => Scenes.Tagged(BaseController.Tag).FirstOrDefault()?.Get<BaseController>();

    public static Animation? GetAnimationClip(Animator anim, string name) => anim.Find(name);

    public static List<Node> GetChildren(Node parent) => [.. parent.Children];

    public static List<Node> GetActiveChildren(Node parent) => [.. parent.Children.Where(child => child.Active)];

    /// <summary>
    /// The layers are the stage's roots, such as "World" and "Overlay". Orders add up down the tree, so the whole branch follows.
    /// </summary>
    public static void ChangeSortingLayerRecursively(Node root, string sortingLayerName, int offsetOrder = 0)
    {
        var layers = Scenes.Stage.Roots;
        var sorting = root.Get<SortingLayer>() ?? root.Add(new SortingLayer { Current = layers.First(root.IsWithin) });
        var wanted = layers.FirstOrDefault(layer => layer.Name == sortingLayerName) ?? sorting.Current;
        root.Order += wanted.Order - sorting.Current.Order + offsetOrder;
        sorting.Current = wanted;
    }

    /// <summary>Colours the sprites of the play field.</summary>
    public static void ChangeRendererColorRecursively(Node root, Color color) => Recolor(root, color, onInterface: false);

    /// <summary>Colours the sprites of the interface.</summary>
    public static void ChangeImageColorRecursively(Node root, Color color) => Recolor(root, color, onInterface: true);

    /// <summary>One entry for each collider in the circle; null where its node has no such component.</summary>
    public static List<T?> GetObjectInRange<T>(Vector2 position, float radius, int layerMask = Physics.AllLayers) where T : class =>
        Physics.OverlapAll(position, radius, layerMask).ConvertAll(collider => collider.Node.Get<T>());

    private static void Recolor(Node root, Color color, bool onInterface)
    {
        if (onInterface != Scenes.Stage.Roots.First(root.IsWithin).Order >= DrawOrder.Interface)
            return;
        foreach (var sprite in root.GetAll<Sprite>(includeInactive: true))
            sprite.Color = color;
    }

    /// <summary>Remembers the layer that a branch was moved to.</summary>
    private sealed class SortingLayer : Component
    {
        public required Node Current { get; set; }
    }
}
