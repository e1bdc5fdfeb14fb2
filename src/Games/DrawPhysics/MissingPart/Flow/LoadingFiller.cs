namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>Fills a bar over a time, and then says so once. No scene of the game has one.</summary>
internal sealed class LoadingFiller(Sprite fillImg, float fillTime, Action LoadingCompleteEvent) : Component
{
    private float currentTime;

    protected override void OnUpdate()
    {
        if (fillTime <= 0)
            return;
        fillImg.Fill = (currentTime += Time.Delta) / fillTime;
        if (currentTime < fillTime)
            return;
        Enabled = false;
        LoadingCompleteEvent();
    }
}
