namespace Zorvane.Games.Hexagon;

/// <summary>Answers the button on its node with the game's click. The ready-made buttons click first, and then act.</summary>
internal class MyButton : Component
{
    public virtual void OnButtonClick() => Sound.instance?.PlayButton();

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += OnButtonClick;
}
