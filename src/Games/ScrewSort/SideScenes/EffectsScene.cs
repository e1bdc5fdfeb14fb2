/*
 * Lays out a grid of buttons that each set off one effect, sound or pool spawn, with a coin
 * counter as the target of the bursts. The fly-ups come from the MoneyEffectController of the
 * GameController added here, so that has to be added before the buttons are wired.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>A bench for the sound components, the pools and the fly-ups. It has no hub card.</summary>
internal static class EffectsScene
{
    public const string Name = "NuvraneEffects";

    /// <summary>
    /// Held in a static field, so each press hands the pool the same template object.
    /// </summary>
    private static readonly PoolTemplate Screw = new("Screw", node =>
    {
        node.Sprite(Picture.Painted(new(7), painter => ScrewArt.PaintScrew(painter, default, 0, 1, 1), nameof(EffectsScene)), width: 1.8f);
        node.Add(new RotateObject(2));
        node.Add(new ScaleTransision());
        node.Add(new PlayOnAwake(ScrewSounds.Seat));
        node.Add(new DisableMe(2, isPool: true));
    });

    public static void Build(Scene scene)
    {
        scene.Backdrop(ScrewSortScene.Name, WorkshopArt.PaintBackdrop);
        var effects = GameController.AddTo(scene).moneyEffectController;
        scene.Add(new PlayMusic(ScrewSounds.Music));
        _ = new TopBar(scene.Canvas, "Effects", GameController.OpenLevelList);

        var arrived = 0;
        var coins = scene.Canvas.Counter(Emoji.Coin, "0", new(0, 700));
        // Counts calls, not coins: a coin burst adds 7 to 9, but ten for one adds just 1.
        void Count() => coins.Text = $"{++arrived}";

        var grid = scene.Canvas.Child("Buttons", new(0, -460));
        grid.Add(new Layout(2, new(500, 170)));
        // The button's own sound is silenced, because PlaySoundOnClick brings one.
        void Add(string name, Action action) =>
            grid.TextButton(name, default, Palette.Sky, action, 470).Silent().Node.Add(new PlaySoundOnClick(Sfx.Pop));

        Add("Coin burst", () => effects.SpawnEffect_GoDestination(default, GiftType.Coin, Count, coins.Node.Position));
        Add("Ten for one", () => effects.SpawnEffect_GoDestination2(default, GiftType.Coin, Count, coins.Node.Position, 10));
        // Reads "+5" and takes the slow drift, since isSpawnItemPlayer is left false.
        Add("Value", () => effects.SpawnEffect_FlyUp(default, GiftType.Heart, 5, Palette.Sun));
        Add("Text", () => effects.SpawnEffectText_FlyUp(default, "Nicely sorted!", Palette.White));
        Add("Pooled screw", () => SimplePool.Spawn(Screw, new Vector2(0, 2.5f) + Rng.InsideCircle(3)));
        Add("Fade to game", () => GameController.LoadScene(ScrewSortScene.Name));
    }
}
