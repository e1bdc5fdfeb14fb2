namespace Zorvane.Games.ScrewSort;

/// <summary>Shows a translation followed by a number. Whoever changes the number calls <see cref="OnLocalize"/>.</summary>
internal sealed class UILocalizeWithNumber : Component
{
    public required Label txtText { get; init; }
    public required string key { get; set; }
    public int number { get; set; }

    public void OnLocalize() => txtText.Text = $"{Localization.Get(key)} {number}";

    protected override void OnStart() => OnLocalize();

    protected override void OnEnable() => OnLocalize();
}
