namespace Zorvane.Games.Paths.Thief;

/// <summary>The "Home" scene has no menu: it goes straight on to the level that the stored progress names.</summary>
internal sealed class MenuManager : Component
{
    public static MenuManager? instance => Singleton.Of<MenuManager>();

    public static void PlayPressed() => Static.Play(Static.FromProgress);

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this))
            return;
        Log.Write("Skarrow Home");
        PlayPressed();
    }
}
