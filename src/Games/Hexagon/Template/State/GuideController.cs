/*
 * Passes Show and Done on to each guide of the given type. Both search the scene anew first, so
 * guides added since the last call are included.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Finds the scene's guides by kind.</summary>
internal sealed class GuideController : Component
{
    private List<Guide> guides = [];

    public static GuideController? instance => Singleton.Of<GuideController>();

    public void UpdateList() => guides = [.. Scenes.FindAll<Guide>()];

    public void Show(Guide.Type type) => Collect(type).ForEach(guide => guide.Show());

    public void Done(Guide.Type type) => Collect(type).ForEach(guide => guide.Done());

    /// <summary>
    /// Looks at the list as last gathered and at the first match alone; with no match the answer is
    /// false.
    /// </summary>
    public bool IsShowing(Guide.Type type) => guides.Find(guide => guide.type == type) is { content.Active: true };

    protected override void OnCreate() => Singleton.Set(this);

    private List<Guide> Collect(Guide.Type type)
    {
        UpdateList();
        return guides.FindAll(guide => guide.type == type);
    }
}
