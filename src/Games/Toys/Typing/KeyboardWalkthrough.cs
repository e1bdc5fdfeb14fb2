/*
 * Plays the toy with a player's fingers: Type turns each character into a key, finds where that
 * key is seen and taps it. Solve types the text that IsWon looks for, by way of caps lock, tab and
 * a corrected slip, and Tour types on each further model and takes a shot of it with shift held
 * down.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.Typing;

internal sealed class KeyboardWalkthrough : Walkthrough
{
    private const int ShiftFinger = 1;

    /// <summary>
    /// The six spaces are what the tab key types, and the bar at the end is the one that the
    /// controller's SetUp put there.
    /// </summary>
    public override bool IsWon => Scenes.Find<TextField>()?.Text == "Click, CLACK!\n      42 calm keys.|";
    public override float? MidPlayDelay => 0;

    public static Vector2 PlaceOf(Key key) => Scenes.Find<View3D>()!.ToCanvas(key.Place);

    public static Key Special(SpecialBtns kind) => KeyLayout.Keys.First(key => key.specialBtns == kind);

    /// <summary>
    /// Clicks the keys for a text, with a second finger on shift where that is needed. "\b" is backspace, and "\a" caps lock.
    /// </summary>
    public static void Type(IPlayer player, string text)
    {
        foreach (var character in text)
        {
            var key = character switch
            {
                ' ' => Special(SpecialBtns.SPACE),
                '\n' => Special(SpecialBtns.ENTER),
                '\t' => Special(SpecialBtns.TAB),
                '\b' => Special(SpecialBtns.BACKSPACE),
                '\a' => Special(SpecialBtns.CAPS_LOCK),
                _ => KeyLayout.Keys.First(key => key.small == $"{character}" || key.Capital == $"{character}"),
            };
            // Keys such as space and enter have an empty Capital, so they never count as shifted.
            var isShifted = key.Capital == $"{character}";
            if (isShifted)
                player.Press(PlaceOf(Special(SpecialBtns.SHIFT)), ShiftFinger);
            player.Tap(PlaceOf(key));
            if (isShifted)
                player.Release(ShiftFinger);
            player.Wait(0.08f);
        }
    }

    public override void Solve(IPlayer player) => Type(player, "Click, \aclack\a!\n\t42 calmm\b keys.");

    public override void Tour(IPlayer player)
    {
        string[] sentences = ["Dear diary, today I did nothing at all. ", "It was wonderful!\n", "Tomorrow (9:30) I may do it again, ",
            "only slower & with more tea.\n\n:-) \a"];
        // Model 0 is shown from the start, so sentence 0 goes with model 1, and four sentences
        // serve at most five designs.
        for (var model = 1; model < KeyboardDesign.All.Count; model++)
        {
            player.UnlockItem(model, 1);
            Type(player, sentences[model - 1]);
            player.Press(PlaceOf(Special(SpecialBtns.SHIFT)));
            player.Shot(KeyboardDesign.All[model].Name.ToLowerInvariant());
            player.Release();
        }
    }
}
