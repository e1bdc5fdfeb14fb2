/*
 * Creates the tutorial aids: a text label, a hand that keeps swiping, and dashed lines that mark
 * the cuts. Swipe and Steps both aim at the middle link of a chain as it hangs when they are
 * called, so the chains must be built first.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>What teaches the first cut.</summary>
internal static class Hints
{
    /// <summary>
    /// Half of the stroke, which runs from the middle minus this to the middle plus this: 2.6 to
    /// the right and 0.5 down.
    /// </summary>
    private static readonly Vector2 Reach = new(1.3f, -0.25f);

    public static Label Text(Node world)
    {
        // The scale turns the label's size into world units: 380 by 220 becomes 3.8 by 2.2.
        var holder = world.Child("HintText", new(6.5f, 10.4f));
        (holder.Scale, holder.Order) = (new(0.01f), Depth.Swipe);
        var text = holder.Label("", default, 46, Palette.Paper, new(380, 220));
        text.Outline = Palette.Ink;
        return text;
    }

    /// <summary>A hand that swipes across the chain again and again.</summary>
    public static void Swipe(Node tutorial, ChainHandler chain)
    {
        var middle = MiddleOf(chain);
        var finger = tutorial.Child("Finger", middle - Reach);
        finger.Order = Depth.Swipe;
        HintHand.Picture(finger, 1.4f);
        finger.MoveTo(middle + Reach, 1.1f).Eased(Ease.InOutCubic).Loops(Tween.Forever);
    }

    /// <summary>One step for each winning cut: a dashed line across its chain.</summary>
    public static TutorialHandler Steps(Node parent, IEnumerable<ChainHandler> chains)
    {
        var hint = parent.Child("Hint");
        hint.Order = Depth.Front;
        Node Step(ChainHandler chain)
        {
            // The line starts hidden. The handler gets the steps in the order of the chains passed
            // in.
            var line = hint.Line(0.09f, Palette.Sun, MiddleOf(chain) - Reach, MiddleOf(chain) + Reach);
            (line.Dashes, line.Node.Active) = ((0.16f, 0.2f), false);
            return line.Node;
        }
        return hint.Add(new TutorialHandler { Tutorials = [.. chains.Select(Step)] });
    }

    /// <summary>
    /// With 8 links this picks index 4, the fifth.
    /// </summary>
    private static Vector2 MiddleOf(ChainHandler chain) => chain.Chains[chain.Chains.Length / 2].Node.Position;
}
