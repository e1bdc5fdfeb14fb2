using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.DrawBridge;

/// <summary>Makes a drawer stand still, even in the middle of a stroke, while the settings are showing.</summary>
internal sealed class ToiletLineCreator(LineCreator drawer, Node settings) : Component
{
    protected override void OnAttach() =>
        settings.Add(new Hooks { Shown = () => drawer.Enabled = false, Hidden = () => drawer.Enabled = true });
}
