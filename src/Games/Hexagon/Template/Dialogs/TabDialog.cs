/*
 * Tabs and contents pair by index, and the count comes from tabButtons, so tabContents needs an
 * entry for each button.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>A dialog that shows one of several contents.</summary>
internal class TabDialog : Dialog
{
    public required Node[] tabButtons { get; init; }
    public required Node[] tabContents { get; init; }
    public int currentTab { get; private set; }

    public void TabChanged(int index) => TabBehaviour.Switch(currentTab = index, tabButtons.Length, TabVisible, TabSelected, TabUnselected);

    /// <summary>
    /// Tab 0 is current from the beginning, so asking for 0 first changes nothing; TabChanged
    /// switches regardless.
    /// </summary>
    public void SetCurrentTab(int index)
    {
        if (index != currentTab)
            TabChanged(index);
    }

    protected virtual void TabVisible(int index) { }

    protected virtual void TabSelected(int index) => tabContents[index].Active = true;

    protected virtual void TabUnselected(int index) => tabContents[index].Active = false;
}
