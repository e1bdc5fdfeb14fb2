/*
 * Marks the keys 0 to 100 as unlocked on creation, then sets the button's look from the store. The
 * node's name serves as the store key, the star key and the scene to load.
 */
namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>A button of the level menu. It could be locked, but creating one unlocks every level.</summary>
internal sealed class LockedLevels : Component
{
    private const int LastUnlockKey = 100;

    public required Label Text { get; init; }
    public required Node Marks { get; init; }

    public void UnLockLevels()
    {
        var unlocked = Store.GetInt(Node.Name) == 1;
        (Node.Require<Button>().Interactable, Text.Alpha) = (unlocked, unlocked ? 1 : 0.5f);
        var stars = BrevvoPreferences.StarsOf(Node.Name);
        // Two stars light marks 0 and 1; a stored count above 3 lights none.
        foreach (var (i, mark) in Marks.Children.Index())
            mark.Active = unlocked && stars <= 3 && i < stars;
    }

    public void LevelMenu() => Scenes.Load(Node.Name);

    protected override void OnCreate()
    {
        for (var key = 0; key <= LastUnlockKey; key++)
            Store.SetInt($"{key}", 1);
        // Comes after the loop, because it reads the key just written.
        UnLockLevels();
    }
}
