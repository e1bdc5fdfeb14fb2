/*
 * Types on the toy keyboard through a simulated player and compares the text field with what
 * should stand there. Type, PlaceOf and Special come from the walkthrough by the static import and
 * turn characters or special keys into taps on the canvas. In typed strings a control character
 * stands for a key: \b is backspace and \a is caps lock. Unless a test clears the field, its text
 * ends in a bar that is an ordinary character, and typing goes in before it.
 */
using Zorvane.Games.Toys.Frame;
using Zorvane.Games.Toys.Typing;
using static Zorvane.Games.Toys.Typing.KeyboardWalkthrough;

namespace Zorvane.Tests;

public sealed class KeyboardTests
{
    private const string Id = "keyboard";

    private static KeyBoardController Toy => Scenes.Find<KeyBoardController>()!;

    /// <summary>The type on the keys is read on a slant: measured along the key's depth, where it is seen smallest.</summary>
    [Fact]
    public void EveryLegendIsAtLeastTheSmallestTypeOnTheScreen()
    {
        using var player = Player.Playing(Id);
        var camera = KeyboardArt.Camera;
        foreach (var key in KeyLayout.Keys)
        {
            // Keys for which no smallest legend is given are passed over.
            if (KeyboardArt.SmallestLegend(key) is not { } size)
                continue;
            // Half the size goes to each side of the key's place, so the projected points lie one
            // full legend size apart. The smaller of the two distances counts.
            var (across, deep) = (new Vector3(size / 2, 0, 0), new Vector3(0, 0, size / 2));
            var seen = Math.Min(Vector2.Distance(camera.Project(key.Place - across), camera.Project(key.Place + across)),
                Vector2.Distance(camera.Project(key.Place - deep), camera.Project(key.Place + deep)));
            Assert.True(seen >= 34, $"The legend of {key.Legend} is seen at {seen} units.");
            // Letters and named keys are set in different sizes, and either must leave at least
            // 0.1 of the key's width free.
            Assert.True(Painter.TextWidth(key.Legend, key.specialBtns == SpecialBtns.NONE ? KeyboardArt.LetterSize : KeyboardArt.NameSize)
                < key.Width - 0.1f, $"{key.Legend} does not fit its key.");
        }
    }

    [Fact]
    public void EveryModelTypesAndShowsTheStateOfCapsLock()
    {
        using var player = Player.Playing(Id);
        for (var model = 0; model < Toy.keyboards.Count; model++)
        {
            Toy.Toy.Unlock(model);
            Toy.txt.Text = "";
            // Backspace on empty text must do nothing, and caps lock goes on before the model is
            // changed, to show that the new model takes over its state.
            Type(player, "\b\a");
            player.Click(ItemBar.ButtonName(model));
            player.Wait(0.5f);
            Assert.True(Toy._keyBoard.onCaps.Active && !Toy._keyBoard.offCaps.Active);

            // Caps lock is on at first, so a gives A and B gives b, while 1 and ! are unchanged.
            // Then \a turns it off, the tab becomes six spaces, and \b removes the x. Caps lock is
            // thus off again for the next model.
            Type(player, "aB1!\a\n\tx\by Z");
            Assert.Equal("Ab1!\n      y Z", Toy.txt.Text);
            // Models 2 and 4 have lights, which flare up with a key and settle to the resting
            // level within half a second; the others stay at 0.
            Assert.Equal(model is 2 or 4 ? KeyBoard.Bright : 0, Toy._keyBoard.Intensity);
            player.Wait(0.5f);
            Assert.Equal(model is 2 or 4 ? KeyBoard.Resting : 0, Toy._keyBoard.Intensity);
        }
    }

    [Fact]
    public void EveryPrintableCharacterHasAKeyAndTheRestOnlySound()
    {
        using var player = Player.Playing(Id);
        // Codes 32 to 126, from the space to the tilde.
        var all = string.Concat(Enumerable.Range(' ', 95).Select(code => (char)code));
        Type(player, all);
        foreach (var kind in new[] { SpecialBtns.Ctrl, SpecialBtns.DEL, SpecialBtns.ALT, SpecialBtns.WINDOW })
            player.Tap(PlaceOf(Special(kind)));
        Assert.Equal(all + "|", Toy.txt.Text);
    }

    [Fact]
    public void ShiftLastsAsLongAsItsFingerOrTheRealKey()
    {
        using var player = Player.Playing(Id);
        var (input, q) = (player.Launch.Input, PlaceOf(KeyLayout.Keys.First(key => key.small == "q")));
        input.HoldKey("Left Shift");
        // One frame must pass for the toy to take in the held key before the typing starts.
        player.Step();
        Type(player, "a1");
        input.ReleaseKey("Left Shift");

        player.Press(PlaceOf(Special(SpecialBtns.SHIFT)), 1);
        player.Press(q);
        input.Release(0, q);
        player.Release(1);

        // A press and its release within one frame, and then a slide over three keys.
        input.Press(0, q);
        input.Release(0, q);
        player.Wait(0.1f);
        player.Drag(0.3f, q, q + new Vector2(170, 0));
        // The real Shift gives A!, the finger on the Shift key gives Q, the short press gives q,
        // and the slide gives qwe.
        Assert.Equal("A!Qqqwe|", Toy.txt.Text);
    }

    [Fact]
    public void AKeyThatMovesIsDrawnInSpaceWithTheKeysAroundItAndTheRestStayFlat()
    {
        using var player = Player.Playing(Id);
        var keys = Toy._keyBoard.Keys;
        KeyPress Of(string letter) => keys.First(key => key.Key.small == letter);
        player.Wait(0.2f);
        Assert.DoesNotContain(keys, key => key.IsShown && key.Key.small is "g" or "f" or "h" or "t" or "b");

        player.Press(PlaceOf(Of("g").Key));
        player.Step();
        // The pressed key is lifted out of the flat picture together with its neighbours at each
        // side, above and below; otherwise they could not cover each other properly as it moves.
        Assert.All(new[] { "g", "f", "h", "t", "b" }, letter => Assert.True(Of(letter).IsShown, letter));
        Assert.False(Of("q").IsShown);

        player.Release();
        player.Step();
        // One frame after the release the key is still on its way up, so it must not have gone
        // flat yet.
        Assert.True(Of("g").IsShown);
        player.Wait(0.3f);
        Assert.False(Of("g").IsShown || Of("h").IsShown);
    }

    [Fact]
    public void TextWrapsAndScrollsAndAClickMovesTheCaret()
    {
        using var player = Player.Playing(Id);
        var field = Toy.txt;
        field.Insert($"{new string('w', 50)} {string.Concat(Enumerable.Repeat("many words ", 20))}\nend");
        // The 50 letters without a space force a break inside a word. Spaces at the end of a line
        // may hang over the edge, so they are trimmed before measuring.
        Assert.All(field.Lines, line => Assert.True(Painter.TextWidth(line.Text.TrimEnd(), KeyboardArt.TextSize) <= field.Node.Size.X));
        Assert.Equal(field.Text.Replace("\n", ""), string.Concat(field.Lines.Select(line => line.Text)));
        Assert.True(field.FirstLine > 0 && field.Node.Rect.Contains(field.CaretPosition));

        // The caret stands after "end", and the click lands the width of "nd" to its left, between
        // e and n. Backspace then takes the e, and typing ba makes band.
        player.TapWorld(field.Node.ToWorld(field.CaretPosition - new Vector2(Painter.TextWidth("nd", KeyboardArt.TextSize), 0)));
        Type(player, "\bba");
        Assert.EndsWith("\nband|", field.Text);
    }
}
