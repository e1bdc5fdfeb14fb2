/*
 * Runs one game from frame to frame. OnStart draws the next type and holds the first fruit;
 * OnUpdate then refills the empty hand after a pause and lets the pointer aim and drop. Fruits
 * report equal pairs to MergeFruit, and DeadZone opens the continue panel. ContinuePanel(false)
 * sets IsGameOver, which OnUpdate answers by showing the lose panel once. These steps share a null
 * currentFruit as the sign that no fruit is held, though a booster may be.
 */
namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>One game: the cycle of spawn, aim and drop, the merges and the score, and the way to the lose panel.</summary>
internal sealed class GameManager : Component
{
    public const float YSpawnPosition = 4.6f;
    public const float AimLineY = 1;

    private const float TimeBetweenSpawnes = 0.5f;
    private const int SpawnedTypes = 5;
    private const int LastPairSteps = 15;
    private const float GrowSeconds = 0.1f;
    private const int OffersInTen = 3;

    /// <summary>
    /// When something was last dropped or a spawn last tried; the next try waits TimeBetweenSpawnes
    /// from here.
    /// </summary>
    private float lastSpawnTime;
    private bool callLoseOnce;

    /// <summary>A press began in the drop area and has not dropped anything yet.</summary>
    private bool clicked;

    public static GameManager? instance => Singleton.Of<GameManager>();

    public required Jar Jar { get; init; }
    public required Boosters Boosters { get; init; }
    public required AudioCaller audioCaller { get; init; }
    public required Collider clickCollider { get; init; }
    public required DeadZone deadZone { get; init; }
    public required Warning warning { get; init; }
    public required Node AimLine { get; init; }
    public required Label ScoreText { get; init; }
    public required Sprite NextFruitUI { get; init; }
    public required Compliment compliment { get; init; }
    public required CustomFruitPopup fruitPopup { get; init; }
    public required Node continuePanel { get; init; }
    public required LosePanel LosePanel { get; init; }

    /// <summary>The lower edge of the counters above the jar, which a large held fruit hangs clear of.</summary>
    public required float CountersBottom { get; init; }

    public int Score { get; private set; }
    public FruitType NextFuitIndex { get; private set; }
    public Fruit? currentFruit { get; private set; }
    public bool IsGameOver { get; private set; }
    public Vector2 SpawnLoc => AimLine.Position.WithY(YSpawnPosition);

    public float HeldRadius => currentFruit?.raduis ?? DroppedBooster.Radius;

    /// <summary>Where what is held hangs: at the spawn height, or lower when a large fruit would reach into the counters.</summary>
    public Vector2 HeldAt => SpawnLoc.WithY(Math.Min(YSpawnPosition, CountersBottom - HeldRadius * FruitData.WidthInRadii / 2));

    public static int SumNumbers(int n) => n * (n + 1) / 2;

    public static void SparkEffect(Vector2 position) => ObjectPoolManager.instance?.starExplosionPool.Spawn(position);

    public static void ReplayLevelBtn() => Scenes.Reload();

    public static void BackPressed() => LoadingOnHomeBtn.GoHome();

    /// <summary>Keeps whatever hangs above the jar clear of the walls, by its own size.</summary>
    public void SetAimLineAndCurentFruit(float x)
    {
        // The middle may go as far as the wall less the radius: 3.7 - 0.25 = 3.45 for a Blueberry,
        // but 3.7 - 1.8 = 1.9 for a WaterMelon.
        var reach = Jar.HalfWidth - HeldRadius;
        // Moved first, since HeldAt takes its x from AimLine.
        AimLine.Position = new(Math.Clamp(x, -reach, reach), AimLineY);
        (currentFruit?.Node ?? Boosters.Held?.Node)?.Position = HeldAt;
    }

    public void DiscardHeldFruit()
    {
        currentFruit?.Burst();
        currentFruit = null;
    }

    /// <summary>Swaps the held fruit for another. Between a drop and the next fruit there is none to swap.</summary>
    public bool CustomFruitSpawn(FruitType index)
    {
        if (currentFruit is null)
            return false;
        DiscardHeldFruit();
        Hold(index);
        return true;
    }

    public void MergeFruit(Fruit F1, Fruit F2)
    {
        // Read before the bursts, which remove both fruits from the jar and destroy their nodes.
        var (type, middle) = (F1.MyType, (F1.Node.Position + F2.Node.Position) / 2);
        F1.Burst();
        F2.Burst();
        audioCaller.PlayMerge(type);
        // SetScore turns n into the sum of 1 to n: two Blueberries give n = 1 and 1 point, two
        // Pineapples n = 10 and 55, two WaterMelons n = 15 and 120.
        SetScore(type == FruitType.WaterMelon ? LastPairSteps : (int)type + 1, middle);
        SparkEffect(middle);
        compliment.CallCompliment();
        if (type >= FruitType.Pineapple)
        {
            audioCaller.PlayWatermelon();
            Effects.Confetti();
        }
        // No type comes after WaterMelon, so the last pair leaves nothing behind.
        if (type == FruitType.WaterMelon)
            return;

        var grown = Jar.Create(type + 1, middle);
        // Released at once, so it is loose without ever being currentFruit. Its layer stays Fresh
        // for a second, which keeps Warning from counting it while it settles.
        grown.Release();
        grown.Node.Scale = default;
        grown.Node.ScaleTo(1, GrowSeconds);
        grown.Node.JumpTo(middle + new Vector2(0, 0.05f), 0.2f, GrowSeconds);
        grown.ballSprite.Node.Punch(0.15f, 0.45f);
        CheckForBigFruit(grown);
    }

    /// <summary>Offers to go on, or ends the offer and with it the game.</summary>
    public void ContinuePanel(bool state)
    {
        continuePanel.Active = state;
        if (!state)
            (IsGameOver, deadZone.Node.Active) = (true, false);
    }

    public void ContinuePressed()
    {
        if (IsGameOver)
            return;
        // Clears the loose fruit that overlaps the top of the jar before play goes on; the held
        // fruit is not loose and stays.
        warning.DestroyAllFruits();
        audioCaller.PlayPop();
        continuePanel.Active = false;
    }

    public void ShowLosePanel()
    {
        fruitPopup.ClosePressed();
        LosePanel.Show(Score, audioCaller);
    }

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnStart()
    {
        // Drawn first, because SpawnFruit holds whatever NextFuitIndex says, and undrawn that
        // would be Blueberry.
        NextFruitUpdate();
        SpawnFruit();
        audioCaller.PlayBGM();
        BigBanner.instance?.bannerBigBannerHide();
    }

    protected override void OnUpdate()
    {
        if (callLoseOnce)
            return;
        if (IsGameOver)
        {
            // Set before the wait, or each frame of the 0.1 seconds would schedule another lose
            // panel.
            callLoseOnce = true;
            After(0.1f, ShowLosePanel);
            return;
        }

        if (currentFruit is null && Time.Now > lastSpawnTime + TimeBetweenSpawnes)
        {
            // Reset even when Boosters is handing out and nothing spawns, so the next try comes
            // half a second later.
            lastSpawnTime = Time.Now;
            if (!Boosters.IsHandingOut)
                SpawnFruit();
        }

        // An ad break ends the aim, or the click that closes the ad would drop the fruit.
        if (AdsTimer.timeCompleted)
            clicked = false;
        else
            FollowPointer();
    }

    private void FollowPointer()
    {
        if (Pointer.Pressed)
        {
            // Decided only as the press begins: a drag that starts outside the area does not aim,
            // even if it wanders in.
            clicked = clickCollider.Enabled && clickCollider.Contains(Pointer.World) && !Pointer.IsOverInterface;
            ObjectPoolManager.instance?.clickPool.Spawn(Pointer.World);
        }
        if (!clicked || continuePanel.Active || fruitPopup.Node.Active)
            return;
        if (Pointer.Held)
            SetAimLineAndCurentFruit(Pointer.World.X);
        else if (Pointer.Released)
            Drop();
    }

    private void Drop()
    {
        // Used up even with an empty hand, so a release between fruits does not carry over to the
        // next one.
        clicked = false;
        if (currentFruit is null && Boosters.Held is null)
            return;
        currentFruit?.Release();
        Boosters.ReleaseHeld();
        (currentFruit, lastSpawnTime) = (null, Time.Now);
        audioCaller.PlayPop();
    }

    private void SpawnFruit()
    {
        Hold(NextFuitIndex);
        NextFruitUpdate();
    }

    private void Hold(FruitType type)
    {
        currentFruit = Jar.Create(type, SpawnLoc);
        currentFruit.Initialize();
        SetAimLineAndCurentFruit(SpawnLoc.X);
    }

    private void NextFruitUpdate()
    {
        NextFuitIndex = (FruitType)Rng.Range(0, SpawnedTypes);
        NextFruitUI.Picture = ObjectDataSO.GetFruitData(NextFuitIndex).Icon;
        NextFruitUI.Node.Punch();
    }

    private void SetScore(int n, Vector2 earnedAt)
    {
        var points = SumNumbers(n);
        // Counts up from the old total, so it must come before Score is raised.
        ScoreText.CountTo(Score, Score + points, 0.3f);
        Score += points;
        Effects.FloatText($"+{points}", earnedAt, Palette.White, 44 + 3 * n);
    }

    private void CheckForBigFruit(Fruit fruit)
    {
        // The type is the grown one: two Pomegranates are the smallest pair that can bring the
        // offer.
        if (fruit.MyType >= FruitType.Melon && Rng.Range(0, 10) < OffersInTen && !IsGameOver)
            fruitPopup.SetFruitStart(fruit.MyType);
    }
}
