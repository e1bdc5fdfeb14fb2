namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>Decides whether the draw button shows its badge, which is the first child.</summary>
internal sealed class DrawBtnScript : Component
{
    private const string EarnedKey = "DrawBtn";
    private const int EarnedAtPosition = 3;

    protected override void OnStart()
    {
        Node.Children[0].Active = !Quiz_UIManager.IsDrawBadgeHidden && Store.GetInt(EarnedKey) != 0;
        if (!Quiz_UIManager.IsDrawBadgeHidden && Progress.RoutePosition == EarnedAtPosition)
            Store.SetInt(EarnedKey, 1);
    }
}
