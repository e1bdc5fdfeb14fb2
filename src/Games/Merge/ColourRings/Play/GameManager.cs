namespace Zorvane.Games.Merge.ColourRings;

/// <summary>
/// Owns the offer, of which there is never more than one: draws it, replaces it, drops it, and ends the game when none fits.
/// </summary>
internal sealed class GameManager : Component
{
    public const float SnapSeconds = 0.1f;

    private const float ringMovingTime = 0.3f;
    private const int scoreToAddNewRingColor = 30;
    private const int MultiColorTemplates = 4;
    private const int HighestLevel = 99_999;

    private int scoreCounter;
    private bool hasDealt;

    /// <summary>Told the new state, then the old.</summary>
    public event Action<GameState, GameState>? GameStateChanged;

    public event Action? OfferBuilt;

    public static int LevelNo
    {
        get => Math.Clamp(Store.GetInt("HalcyraLevel"), 1, HighestLevel);
        set => Store.SetInt("HalcyraLevel", value);
    }
    public static bool InTutorial => Store.GetInt("Tutorials") == 0;

    public required DotController dotManager { get; init; }

    /// <summary>The holder that the player drags. The offered rings are its children.</summary>
    public required Node randomPoint { get; init; }

    public required TutorialHint tutorial { get; init; }

    public GameState GameState
    {
        get;
        private set
        {
            (var old, field) = (field, value);
            if (old != value)
                GameStateChanged?.Invoke(value, old);
        }
    }

    public bool enablePremiumFeatures { get; set; } = true;
    public int initialColorNumber { get; private set; } = 4;
    public int combo { get; set; }
    public int TutorialIndex { get; set; }
    public bool finishDrop { get; set; }
    public bool finishMoveRing { get; private set; }
    public bool finishMoveRandomPointBack { get; set; } = true;
    public bool isPaused { get; set; }
    public bool gameOver => GameState == GameState.GameOver;

    public RingController[] Offer => [.. randomPoint.GetAll<RingController>()];

    /// <summary>An offer is there, fully grown and at rest.</summary>
    public bool CanReplaceOffer => finishMoveRing && finishMoveRandomPointBack;

    public static void HomeToMain() => LoadingOnHomeBtn.GoHome();

    public static void HighVibrate() => Vibrate(Haptic.Heavy);

    public static void MediumVibrate() => Vibrate(Haptic.Medium);

    public static void LightVibrate() => Vibrate(Haptic.Light);

    /// <summary>Both the screen and the start panel call this; only the first call deals an offer.</summary>
    public void StartEvent()
    {
        if (hasDealt)
            return;
        (hasDealt, Time.TargetFrameRate, scoreCounter) = (true, 60, scoreToAddNewRingColor);
        ScoreController.Instance?.Reset();
        if (InTutorial)
            LevelNo = 1;
        Tutorial();
        GenerateRings();
        GameState = GameState.Playing;
    }

    public void GameOver() => GameState = GameState.GameOver;

    public bool AllowDrop(Dot dot)
    {
        for (var i = 0; i < randomPoint.Children.Count; i++)
        {
            if (!dot.Accepts(randomPoint.Children[i].Require<RingController>().ringType))
                return false;
        }
        return finishMoveRing;
    }

    public void DropOn(Dot dot)
    {
        SoundController.Play(static sounds => sounds.Drop_ring);
        (dotManager.dotIndex, finishMoveRing) = (dot.dotIndex, false);
        foreach (var ring in Offer)
        {
            ring.Node.SetParent(dot.Node);
            ring.Node.ScaleTo(RingController.FullScale, SnapSeconds);
            ring.Node.MoveLocalTo(default, SnapSeconds).Eased(Ease.Linear).OnComplete(() => finishDrop = true);
        }
    }

    /// <summary>
    /// Slides the offer out to the right and deals another. A special type asks for that ring, any other for a plain offer.
    /// </summary>
    public void ChangeRing(RingType ringType)
    {
        (combo, finishMoveRing) = (0, false);
        var leaving = Node.Child("Old offer", randomPoint.Position);
        leaving.Order = Table.OfferOrder;
        Array.ForEach(Offer, ring => ring.Node.SetParent(leaving));
        leaving.MoveLocalBy(new(Camera.Main.View.Right + 1, 0), ringMovingTime).Eased(Ease.Linear).OnComplete(() =>
        {
            GenerateSpecialRings(ringType);
            leaving.Destroy();
        });
    }

    /// <summary>Lays out the rings that the next drop on the middle dot will clear: a row at first, then both diagonals.</summary>
    public void Tutorial()
    {
        if (!InTutorial)
            return;
        int[] places = TutorialIndex == 0 ? [3, 5] : [0, 2, 6, 8];
        foreach (var dot in places.Select(place => dotManager.dots[place]).Where(dot => dot.Accepts(RingType.BIG_RING)))
        {
            RingController.Create(dot.Node, RingType.BIG_RING, TutorialIndex).Node.PopIn(scale: RingController.FullScale);
            dot.CheckRing();
        }
        tutorial.Show(TutorialIndex);
    }

    protected override void OnUpdate()
    {
        if (isPaused || !dotManager.finishCheckAfterDestroy || !finishMoveRandomPointBack)
            return;
        dotManager.finishCheckAfterDestroy = false;
        UpdateColorNumber();
        GenerateRings();
        OfferBuilt?.Invoke();
    }

    private static void Vibrate(Haptic kind)
    {
        if (!StaticsForEvents.isVibOnOff)
            Haptics.Pulse(kind);
    }

    /// <summary>The last colour of the palette is the bomb's.</summary>
    private void UpdateColorNumber()
    {
        if (scoreCounter < ScoreController.Instance?.Score && initialColorNumber < RingArt.BombColor)
            (initialColorNumber, scoreCounter) = (initialColorNumber + 1, scoreCounter + scoreToAddNewRingColor);
    }

    private void GenerateRings() => GenerateSpecialRings(RingType.BIG_RING);

    private void GenerateSpecialRings(RingType ringType)
    {
        var listCreateRings = Offers.Fitting(dotManager.dots);
        if (listCreateRings.Count == 0)
        {
            SoundController.Play(static sounds => sounds.gameOver);
            GameOver();
        }
        else if (InTutorial)
        {
            CreateAndMoveRing(RingType.BIG_RING, TutorialIndex);
        }
        else if (ringType >= RingType.MULTI_COLOR)
        {
            CreateAndMoveRing(ringType, ringType == RingType.MULTI_COLOR ? Rng.Range(0, MultiColorTemplates) : Booster.Of(ringType).Color);
        }
        else
        {
            foreach (var size in Rng.Pick(listCreateRings))
                CreateAndMoveRing(size, Rng.Range(0, initialColorNumber));
        }
    }

    private void CreateAndMoveRing(RingType type, int color) => RingController.Create(randomPoint, type, color).Node
        .ScaleTo(RingController.FullScale, ringMovingTime).Eased(Ease.OutBack).OnComplete(() => finishMoveRing = true);
}
