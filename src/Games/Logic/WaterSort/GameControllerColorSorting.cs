namespace Zorvane.Games.Logic.WaterSort;

/// <summary>One level: which bottle is selected, whether it may be poured, and whether all is sorted.</summary>
internal sealed class GameControllerColorSorting : Component
{
    private const float bottleUp = 0.3f;

    private bool allFull;

    public required BottleController[] bottles { get; init; }
    public required int levelToUnlock { get; init; }
    public required Node LevelCompleted { get; init; }

    public BottleController? FirstBottle { get; private set; }
    public bool IsPouring => Array.Exists(bottles, static bottle => bottle.IsPouring);

    /// <summary>The bottles as the level files and the solver write them.</summary>
    public string[] Contents => Array.ConvertAll(bottles, bottle => bottle.Layers);

    /// <summary>The bottles as they stand, for the rules and the solver.</summary>
    public Pouring State => new(Contents);

    protected override void OnUpdate()
    {
        if (Pointer.Pressed && !Pointer.IsOverInterface)
        {
            if (IsPouring)
                RefuseDuringPour(Pointer.World);
            Select(Physics.At(Pointer.World)?.Node.Get<BottleController>());
        }
        if (!allFull && Array.TrueForAll(bottles, static bottle => Pouring.IsFinished(bottle.Layers)))
        {
            allFull = true;
            After(1, Win);
        }
    }

    private void Select(BottleController? tapped)
    {
        var selected = FirstBottle;
        FirstBottle = selected is null ? tapped : null;
        if (selected is null)
        {
            tapped?.Raise(bottleUp);
        }
        else if (tapped is null || tapped == selected)
        {
            selected.Raise(-bottleUp);
        }
        else if (Pouring.CanPour(selected.Layers, tapped.Layers))
        {
            selected.startColorTransfer(tapped);
        }
        else
        {
            selected.Raise(-bottleUp);
            tapped.Look.Refuse();
            Sfx.Refuse.Play();
        }
    }

    /// <summary>While a pour runs every bottle is locked; one tapped then shakes its head, and the tap only clears the selection.</summary>
    private void RefuseDuringPour(Vector2 at)
    {
        if (Array.Find(bottles, bottle => bottle.Node.Require<Collider>().Contains(at)) is not { } tapped)
            return;
        if (!tapped.IsPouring)
            tapped.Look.Refuse();
        Sfx.Refuse.Play();
    }

    private void Win()
    {
        StaticsForEvents.EventLevelComplete(LevelsController.Label, LevelsController.StoredIndex + 1);
        EventsManager.SendLevelFinished(LevelStatus.Win);
        if (levelToUnlock >= LevelsController.StoredIndex)
            LevelsController.StoredIndex++;
        Run(delayconfet());
    }

    private IEnumerable<Wait> delayconfet()
    {
        yield return Wait.Seconds(0.8f);
        LevelCompleted.Active = true;
        if (!StaticsForEvents.isSoundOnOff)
            Sfx.Win.Play();
        AdCaller._inst?.callInterLevels("ColorSorting");
        BigBanner.instance?.bannerBigBannerShow();
    }
}
