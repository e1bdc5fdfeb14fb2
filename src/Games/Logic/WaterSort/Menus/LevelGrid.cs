namespace Zorvane.Games.Logic.WaterSort;

/// <summary>Lets as many level buttons be pressed as are unlocked. It reads the stored index as a count.</summary>
internal sealed class LevelGrid(Button[] button) : Component
{
    protected override void OnCreate()
    {
        if (!Store.Has(LevelsController.IndexKey))
            LevelsController.StoredIndex = 1;
        Array.ForEach(button, level => level.Interactable = false);
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < Math.Min(LevelsController.StoredIndex, button.Length); i++)
            button[i].Interactable = true;
    }
}
