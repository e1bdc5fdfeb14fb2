/*
 * Hands the player on to SceneLoader at creation, provided this instance claims the singleton and
 * Forwards is set. Otherwise it runs a ring of rooms, one visible at a time, and a label with the
 * stored points. CoinUpdate lives in per-launch state and holds this menu's handler only between
 * OnEnable and OnDisable; ToiletItem invokes it after a purchase.
 */
namespace Zorvane.Games.Paths.Trilogy;

/// <summary>The trilogy's own menu. The hub has taken its place, so it sends the player on to the race at once.</summary>
internal sealed class MenuManager : Component
{
    private const int VideoReward = 150;

    private int room;

    public static Action? CoinUpdate { get => Launch.State<Listeners>().Coins; set => Launch.State<Listeners>().Coins = value; }

    public required Node[] rooms { get; init; }
    public required Label toiletPoints { get; init; }
    public bool Forwards { get; init; } = true;

    public static void PlayRewardSound() => TrilogyAudio.Play(TrilogySounds.Reward);

    public void UpdateCoins() => toiletPoints.Text = $"{Preferences.GetToiletPoints()}";
    public void NextRoom() => Turn(1);
    public void PreviousRoom() => Turn(-1);

    public void Give150Points()
    {
        Preferences.AddToiletPoints(VideoReward);
        UpdateCoins();
        PlayRewardSound();
    }

    protected override void OnCreate()
    {
        if (Singleton.Claim(this) && Forwards)
            SceneLoader.FennickPressed();
    }

    protected override void OnEnable() => CoinUpdate += UpdateCoins;

    protected override void OnStart() => UpdateCoins();

    protected override void OnDisable() => CoinUpdate -= UpdateCoins;

    private void Turn(int step)
    {
        rooms[room].Active = false;
        // The index wraps at both ends: with two rooms, a step of -1 from room 0 gives room 1.
        room = Maths.Repeat(room + step, rooms.Length);
        rooms[room].Active = true;
    }

    private sealed class Listeners
    {
        public Action? Coins;
    }
}
