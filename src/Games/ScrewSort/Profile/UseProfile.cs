/*
 * Puts typed properties over the entries of Store and caches none of them. Getters pass through
 * helpers such as Stock, Flag and DateOrYesterday, which supply defaults and limits, and setters
 * through the Set overloads, which can also post an event. The sound, music and vibration setters
 * apply the new value as well as storing it. StockOf and AddStock reach the stocks by GiftType,
 * for code that deals in gifts.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>Everything that the game remembers, one stored entry a property. Every write is committed at once.</summary>
internal static class UseProfile
{
    private const int FirstStock = 2;
    /// <summary>
    /// Limits what Stock returns; the setters store larger numbers as they are.
    /// </summary>
    private const int MostStock = 999_999;
    private const string DailyGiftKey = "date_recive_gift_daily";

    /// <summary>Held to the levels that there are, when read and when written.</summary>
    public static int CurrentLevel
    {
        // A stored 0 reads as level 1, and a number past KeyPref.MAX_LEVEL as the last level.
        get => Math.Clamp(Store.GetInt("CURRENT_LEVEL", 1), 1, KeyPref.MAX_LEVEL);
        set => Set("CURRENT_LEVEL", Math.Clamp(value, 1, KeyPref.MAX_LEVEL));
    }

    /// <summary>
    /// Reads as 2 until something is stored. A compound assignment starts from the clamped read:
    /// with -3 stored, adding 2 stores 2 and not -1.
    /// </summary>
    public static int RedoBooster { get => Stock("redo_booster", FirstStock); set => Set("redo_booster", value, EventID.CHANGE_REDO); }
    public static int AddPileBooster
    {
        get => Stock("add_pile_booster", FirstStock);
        set => Set("add_pile_booster", value, EventID.CHANGE_ADD_PILE);
    }

    public static int CurrentNumRemoveBomb
    {
        get => Stock("CURRENT_NUM_REMOVE_BOMB", FirstStock);
        set => Set("CURRENT_NUM_REMOVE_BOMB", value, EventID.CHANGE_REMOVE_BOOM);
    }

    public static int CurrentNumRemoveCage
    {
        get => Stock("CURRENT_NUM_REMOVE_CAGE", FirstStock);
        set => Set("CURRENT_NUM_REMOVE_CAGE", value, EventID.CHANGE_REMOVE_CAGE);
    }

    /// <summary>
    /// Starts at none and posts no event, so a display of it has to be refreshed by the code that
    /// changes it.
    /// </summary>
    public static int CurrentNumRemoveEgg { get => Stock("CURRENT_NUM_REMOVE_EGG"); set => Set("CURRENT_NUM_REMOVE_EGG", value); }
    public static int CurrentNumRemoveJail { get => Stock("CURRENT_NUM_REMOVE_JAIL"); set => Set("CURRENT_NUM_REMOVE_JAIL", value); }
    public static int CurrentNumRemoveSleep { get => Stock("CURRENT_NUM_REMOVE_SLEEP"); set => Set("CURRENT_NUM_REMOVE_SLEEP", value); }
    public static int Coin { get => Stock("coin"); set => Set("coin", value, EventID.CHANGE_COIN); }
    public static int Heart { get => Stock("heart"); set => Set("heart", value); }

    public static bool OnVibration
    {
        get => Flag("ONOFF_VIBRATION", true);
        // The assignment passes its value on, so haptics are switched and the same value is
        // stored.
        set => Set("ONOFF_VIBRATION", Haptics.Enabled = value);
    }

    public static bool OnSound
    {
        get => Flag("ONOFF_SOUND", true);
        set
        {
            Set("ONOFF_SOUND", value);
            // Without a GameController audio object the setting is stored and no volume changes.
            GameController.Audio?.SetSoundVolume(value ? 1 : 0);
        }
    }

    public static bool OnMusic
    {
        get => Flag("ONOFF_MUSIC", true);
        set
        {
            Set("ONOFF_MUSIC", value);
            // Music returns to its own background volume, where sound returns to 1.
            GameController.Audio?.SetMusicVolume(value ? MusicManagerGameBase.BackgroundVolume : 0);
        }
    }

    /// <summary>
    /// The tutorial flags read as false until they are first set.
    /// </summary>
    public static bool IsShowTutRedo { get => Flag("is_show_tut_redo"); set => Set("is_show_tut_redo", value); }
    public static bool IsShowTutAddPile { get => Flag("is_show_tut_add_pile"); set => Set("is_show_tut_add_pile", value); }
    public static bool IsShowTutExtralBoom { get => Flag("is_show_tut_extral_boom"); set => Set("is_show_tut_extral_boom", value); }
    public static bool IsShowTutExtralLock { get => Flag("is_show_tut_extral_lock"); set => Set("is_show_tut_extral_lock", value); }
    public static bool IsShowTutRemoveBoomBooster
    {
        get => Flag("is_show_tut_remove_boom_booster");
        set => Set("is_show_tut_remove_boom_booster", value);
    }
    public static bool IsShowTutRemoveLockBooster
    {
        get => Flag("is_show_tut_remove_lock_booster");
        set => Set("is_show_tut_remove_lock_booster", value);
    }

    public static bool CanShowRate { get => Flag("CAN_SHOW_RATE", true); set => Set("CAN_SHOW_RATE", value); }
    /// <summary>
    /// AnalyticsController.LoadingComplete sets this, so true means that a loading has been
    /// completed and not that the first one is under way.
    /// </summary>
    public static bool FirstLoading { get => Flag("LOADING_COMPLETE"); set => Set("LOADING_COMPLETE", value); }
    public static bool FirstShowOpenAds { get => Flag("first_show_open_ads"); set => Set("first_show_open_ads", value); }
    /// <summary>
    /// Reads as true until false is stored.
    /// </summary>
    public static bool IsFirstTimeInstall { get => Flag("FIRST_TIME_INSTALL", true); set => Set("FIRST_TIME_INSTALL", value); }

    public static int LevelOfLevelChest { get => Store.GetInt("level_of_level_chest"); set => Set("level_of_level_chest", value); }
    public static int LevelOfBirdChest { get => Store.GetInt("level_of_bird_chest"); set => Set("level_of_bird_chest", value); }
    public static int CurrentLevelOfLevelChest
    {
        get => Store.GetInt("current_level_of_level_chest");
        set => Set("current_level_of_level_chest", value);
    }
    public static int CurrentLevelOfBirdChest
    {
        get => Store.GetInt("current_level_of_bird_chest");
        set => Set("current_level_of_bird_chest", value);
    }
    public static int EggRanking { get => Store.GetInt("score_ranking"); set => Set("score_ranking", value); }
    public static int EggChest { get => Store.GetInt("egg_chest"); set => Set("egg_chest", value); }
    public static int LevelEggChest { get => Store.GetInt("level_egg_chest", 1); set => Set("level_egg_chest", value); }
    /// <summary>
    /// Has an entry of its own, apart from CurrentLevel, and is not held to the existing levels.
    /// </summary>
    public static int LevelUnlock { get => Store.GetInt("CURRENT_LEVEL_PLAY", 1); set => Set("CURRENT_LEVEL_PLAY", value); }
    /// <summary>
    /// A negative number is stored as 0.
    /// </summary>
    public static int RetentionD { get => Store.GetInt("retent_type"); set => Set("retent_type", Math.Max(0, value)); }
    public static int DaysPlayed { get => Store.GetInt("days_played", 1); set => Set("days_played", value); }
    public static int NumberOfAdsInDay { get => Store.GetInt("NUMBER_OF_ADS_IN_DAY"); set => Set("NUMBER_OF_ADS_IN_DAY", value); }
    public static int NumberRewardShowed { get => Store.GetInt("number_reward_showed"); set => Set("number_reward_showed", value); }
    public static int NumberInterShowed { get => Store.GetInt("number_inter_showed"); set => Set("number_inter_showed", value); }

    public static int NumberOfDisplayedInterstitialD0_D1
    {
        get => Store.GetInt("number_of_displayed_interst_itial_d0_d1_key");
        set => Set("number_of_displayed_interst_itial_d0_d1_key", value);
    }

    public static int NumberOfDisplayedInterstitialD1
    {
        get => Store.GetInt("number_of_displayed_interst_itial_d1_key");
        set => Set("number_of_displayed_interst_itial_d1_key", value);
    }

    public static DateTime FirstTimeOpenGame { get => DateOrYesterday("FIRST_TIME_OPEN_GAME"); set => Set("FIRST_TIME_OPEN_GAME", value); }
    public static DateTime LastTimeOpenGame { get => DateOrYesterday("LAST_TIME_OPEN_GAME"); set => Set("LAST_TIME_OPEN_GAME", value); }
    public static DateTime LastTimeOnline { get => DateOrYesterday("LAST_TIME_ONLINE"); set => Set("LAST_TIME_ONLINE", value); }
    public static string ListSave { get => Store.GetString(GameData.LEVEL_SAVE); set => Set(GameData.LEVEL_SAVE, value); }

    /// <summary>
    /// The level start's free undos, for a stock of none or less. They are added to the stored value, so that a stock
    /// stored below nothing is made up before it counts, where a read shows it as none.
    /// </summary>
    public static void AddFreeRedos(int amount)
    {
        // With -2 stored and an amount of 3, this stores 1, where adding to the property would
        // give 3. A missing entry counts as 2 here, so a new player gets nothing extra.
        var stored = Store.GetInt("redo_booster", FirstStock);
        if (stored <= 0)
            RedoBooster = stored + amount;
    }

    /// <summary>
    /// A gift without a stock, such as None, counts as 0.
    /// </summary>
    public static int StockOf(GiftType gift) => gift switch
    {
        GiftType.Coin => Coin,
        GiftType.Heart => Heart,
        GiftType.AddPileBooster => AddPileBooster,
        GiftType.RedoBooster => RedoBooster,
        GiftType.RemoveBoomBooster => CurrentNumRemoveBomb,
        GiftType.RemoveCageBooster => CurrentNumRemoveCage,
        _ => 0,
    };

    /// <summary>
    /// A switch expression needs a value, so the result is discarded; the work is done by the
    /// setters, which store and post their events. Other gifts change nothing. With 999,999 coins,
    /// adding 50 stores 1,000,049, which still reads as 999,999.
    /// </summary>
    public static void AddStock(GiftType gift, int amount) => _ = gift switch
    {
        GiftType.Coin => Coin += amount,
        GiftType.Heart => Heart += amount,
        GiftType.AddPileBooster => AddPileBooster += amount,
        GiftType.RedoBooster => RedoBooster += amount,
        GiftType.RemoveBoomBooster => CurrentNumRemoveBomb += amount,
        GiftType.RemoveCageBooster => CurrentNumRemoveCage += amount,
        _ => 0,
    };

    /// <summary>A text that is no date counts as missing.</summary>
    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        try
        {
            // A missing or non-numeric text fails the parse and gives the default. A number that
            // parses but holds no valid date makes FromBinary throw, which is caught below.
            return long.TryParse(Store.GetString(key), out var packed) ? DateTime.FromBinary(packed) : defaultValue;
        }
        catch (ArgumentException)
        {
            return defaultValue;
        }
    }

    /// <summary>
    /// Before the first gift this gives the earliest possible date.
    /// </summary>
    public static DateTime GetDateTimeReciveDailyGift() => GetDateTime(DailyGiftKey, DateTime.MinValue);

    public static void SetDateTimeReciveDailyGift(DateTime date) => Store.SetString(DailyGiftKey, $"{date.ToBinary()}");

    public static void Set(string key, int value, EventID change = EventID.NONE)
    {
        Store.SetInt(key, value);
        // Stored and flushed before the event is posted, so a listener that reads the property
        // gets the new value.
        Store.Flush();
        if (change != EventID.NONE)
            EventDispatcher.Instance.PostEvent(change);
    }

    /// <summary>The first read fixes the default for good.</summary>
    public static DateTime DateOrFirst(string key, DateTime first)
    {
        // SpecifyKind marks the default as local time without moving the clock. The result is
        // written back on each call, so a missing or unreadable entry is replaced by the default,
        // and later calls return that same date whatever default they pass.
        var date = GetDateTime(key, DateTime.SpecifyKind(first, DateTimeKind.Local));
        Set(key, date);
        return date;
    }

    /// <summary>
    /// The binary form keeps the kind of the date with its ticks, and as a plain number it does not
    /// depend on the device's culture.
    /// </summary>
    public static void Set(string key, DateTime value) => Set(key, $"{value.ToBinary()}");

    private static void Set(string key, bool value) => Set(key, value ? 1 : 0);

    private static void Set(string key, string value)
    {
        Store.SetString(key, value);
        Store.Flush();
    }

    /// <summary>
    /// Only the result is clamped: a stored -3 reads as 0 and stays -3.
    /// </summary>
    private static int Stock(string key, int fallback = 0) => Math.Clamp(Store.GetInt(key, fallback), 0, MostStock);

    /// <summary>
    /// Only 1 counts as true; any other stored number is false.
    /// </summary>
    private static bool Flag(string key, bool fallback = false) => Store.GetInt(key, fallback ? 1 : 0) == 1;

    /// <summary>
    /// On a new profile the first read stores the day before as the date, so even a getter writes.
    /// On later days it still returns that first date and not a newer yesterday.
    /// </summary>
    private static DateTime DateOrYesterday(string key) => DateOrFirst(key, Time.Date.AddDays(-1));
}
