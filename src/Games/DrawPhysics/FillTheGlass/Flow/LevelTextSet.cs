/*
 * Writes the title at the start: the played level, or LevelNumber past the end.
 */
namespace Zorvane.Games.DrawPhysics.FillTheGlass;

internal sealed class LevelTextSet : Component
{
    protected override void OnStart() =>
        Node.Require<Label>().Text = $"L e v e l  {(BrevvoStatic.IsPastTheEnd ? BrevvoPreferences.LevelNumber : BrevvoStatic.PlayedLevel)}";
}
