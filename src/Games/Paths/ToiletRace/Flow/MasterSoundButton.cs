using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>The button that silences the whole app until it is pressed again. Its state is not stored.</summary>
internal static class MasterSoundButton
{
    public static void Build(Node parent, Vector2 at)
    {
        var button = parent.IconButton("Mute", Icons.Sound, at, TurnSound, Palette.Teal);
        var stroke = button.Face().Line(12, Palette.Coral, new(-34, 38), new(34, -30));
        void Refresh() => stroke.Enabled = Listener.Volume == 0;
        button.Node.Add(new Hooks { Shown = Refresh });
        button.Clicked += Refresh;
        TrilogyHud.RouteClicks(button.Node);
    }

    public static void TurnSound() => Listener.Volume = Listener.Volume == 0 ? 1 : 0;
}
