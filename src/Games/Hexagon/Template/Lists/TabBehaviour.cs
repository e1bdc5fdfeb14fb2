/*
 * Records the chosen index in TabChanged and has Switch walk over as many tabs as there are
 * buttons, calling the overridable hooks for each. The default hooks set content and marker
 * together, so both arrays need an entry for each button, in the same order. Switch keeps no state
 * of its own, so it also serves callers with other callbacks.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Shows one of several contents, and the marker of its tab.</summary>
internal class TabBehaviour : Component
{
    public required Node[] tabButtons { get; init; }
    public required Node[] tabContents { get; init; }
    public required Node[] selectedTabs { get; init; }
    public int currentTab { get; private set; }

    /// <summary>Clicks, and tells each tab in turn whether it is the chosen one.</summary>
    public static void Switch(int index, int count, Action<int> visible, Action<int> selected, Action<int> unselected)
    {
        Sound.instance?.PlayButton();
        for (var i = 0; i < count; i++)
        {
            visible(i);
            (i == index ? selected : unselected)(i);
        }
    }

    public void TabChanged(int index) => Switch(currentTab = index, tabButtons.Length, TabVisible, TabSelected, TabUnselected);

    public void SetCurrentTab(int index) => TabChanged(index);

    protected virtual void TabVisible(int index) { }

    protected virtual void TabSelected(int index) => tabContents[index].Active = selectedTabs[index].Active = true;

    protected virtual void TabUnselected(int index) => tabContents[index].Active = selectedTabs[index].Active = false;

    /// <summary>
    /// Adopts the first content that is already active; if none is, FindIndex gives -1 and
    /// currentTab stays as it was.
    /// </summary>
    protected override void OnStart() =>
        currentTab = Array.FindIndex(tabContents, content => content.Active) is >= 0 and var shown ? shown : currentTab;
}
