using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

/// <summary>Shows one hand after another; any pull moves the hint on.</summary>
internal sealed class HintManagerPullPin : Component
{
    private int index = -1;

    public HintPullPin[] hintList { get; set; } = [];

    public void HintActive() => ShowFrom(0);

    public void NextHint()
    {
        if (index >= 0)
            ShowFrom(index + 1);
    }

    public void End() => ShowFrom(hintList.Length);

    /// <summary>A pin that is out already has nothing to show.</summary>
    private void ShowFrom(int step)
    {
        for (index = step; index < hintList.Length && hintList[index].controller.isClicked;)
            index++;
        foreach (var (i, marker) in hintList.Index())
            marker.Node.Active = i == index;
    }
}
