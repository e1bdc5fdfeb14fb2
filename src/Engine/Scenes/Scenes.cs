namespace Zorvane.Engine;

/// <summary>Opens scenes and looks things up in them. Look-ups skip inactive nodes and walk the whole tree: not for every frame.</summary>
public static class Scenes
{
    public static Scene Active => Stage.Active;
    public static Stage Stage => Launch.Current.Stage;

    private static IEnumerable<Node> Nodes => Stage.Roots.SelectMany(root => root.Descendants());

    public static void Load(string name) =>
        Stage.Load(Stage.Find(name) ?? throw new ArgumentException($"There is no scene named \"{name}\"."));

    /// <summary>Opens a scene by its place among the scenes of the active scene's group.</summary>
    public static void Load(int index) => Stage.Load(Stage.Group(Active.Definition.Group)[index]);

    public static void Reload() => Stage.Load(Active.Definition);

    public static Node? Find(string name) => Nodes.FirstOrDefault(node => node.Name == name);

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : class => Stage.Roots.SelectMany(root => root.GetAll<T>());

    public static IEnumerable<Node> Tagged(string tag) => Nodes.Where(node => node.Tag == tag);
}
