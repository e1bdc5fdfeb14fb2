namespace Zorvane.Games.Numbers;

/// <summary>
/// What a frame from <see cref="SuiteScene.AddFrame"/> has beyond its rim and floor. Things that never move on its floor are
/// painted into its picture, in the floor's units from its middle, and cost nothing more at each frame; and a frame over the
/// backdrop has the backdrop left out under its floor, which it hides in every theme whose floor is opaque.
/// </summary>
/// <param name="Name">Tells the pictures of frames with different things on their floors apart.</param>
internal sealed record FrameLook(string Name, Action<Painter, ThemePreset>? Floor = null, Sprite? Backdrop = null);
