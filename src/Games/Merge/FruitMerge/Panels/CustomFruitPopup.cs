/*
 * Keeps the offered fruit type for as long as the panel is up. SetFruitStart opens it with a type,
 * and "Take it" passes that type to GameManager.CustomFruitSpawn. The panel closes only if that
 * call returns true; otherwise it stays open, and the player can try again or close it.
 */
namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>Offers a twin of a big fruit that was just made, in place of the held one.</summary>
internal sealed class CustomFruitPopup(Sprite fruitImg) : Component
{
    private FruitType index;

    public static CustomFruitPopup Build(Node canvas)
    {
        var panel = new Panel(canvas, "Big one!", new Vector2(800, 960), Palette.Pink);
        PlayArt.Sunburst(panel.Card, new(0, 130), 640);
        var image = panel.Card.Sprite(Skin.Disc, new(0, 130), 420);
        image.Node.Add(new TweenScale
        {
            scaleTo = new(1.08f),
            scaleTime = 0.3f,
            isRepeatDelay = true,
            repeatDelay = 1.4f,
            WhenDisabled = WhenDisabled.KillTweens | WhenDisabled.Reset,
        });
        panel.AddText("Drop another of these next?", -170, 90);

        var popup = panel.Node.Add(new CustomFruitPopup(image));
        panel.Card.TextButton("Take it", new(0, -330), Palette.Green, popup.GetTheFruit, 520);
        panel.AddClose(popup.ClosePressed);
        return popup;
    }

    /// <summary>
    /// The parts are assigned from left to right, so the type and the picture are in place before
    /// the panel becomes active.
    /// </summary>
    public void SetFruitStart(FruitType offered) =>
        (index, fruitImg.Picture, Node.Active) = (offered, ObjectDataSO.GetFruitData(offered).Icon, true);

    public void GetTheFruit()
    {
        // With no GameManager the left side is null, which is not equal to true, so that case is
        // refused as well.
        if (GameManager.instance?.CustomFruitSpawn(index) == true)
            ClosePressed();
        else
        {
            fruitImg.Node.Refuse();
            AudioCaller.instance?.PlayRefuse();
        }
    }

    public void ClosePressed() => Node.Active = false;
}
