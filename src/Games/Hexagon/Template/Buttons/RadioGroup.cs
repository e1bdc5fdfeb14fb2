/*
 * Keeps the index of the chosen option and shows that option's highlight alone. OnStart restores
 * the stored choice through OnItemClick, the same path that a tap takes.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Highlights one of several options. The choice is stored only by <see cref="SaveChanged"/>.</summary>
internal sealed class RadioGroup(string preferenceKey, Node[] highlights) : Component
{
    private int selectedIndex;

    public int GetSelectedIndex() => selectedIndex;

    public void OnItemClick(int index)
    {
        selectedIndex = index;
        for (var i = 0; i < highlights.Length; i++)
            highlights[i].Active = i == index;
    }

    public void SaveChanged() => Store.SetInt(preferenceKey, selectedIndex);

    /// <summary>
    /// A stored index that is negative or past the last highlight falls back to 0, the first
    /// option.
    /// </summary>
    protected override void OnStart() =>
        OnItemClick(Store.GetInt(preferenceKey) is >= 0 and var stored && stored < highlights.Length ? stored : 0);
}
