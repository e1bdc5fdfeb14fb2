namespace Zorvane.Games.ScrewSort;

/// <summary>Fills the label on its node with a translation, at its start and whenever it is shown again.</summary>
internal class UILocalize : Component
{
    private bool hasStarted;

    /// <summary>When empty, the label's own text is taken.</summary>
    public string key { get; set; } = "";

    public void OnLocalize()
    {
        if (Node.Get<Label>() is not { } label)
            return;
        if (key == "")
            key = label.Text;
        if (key != "")
            label.Text = Recase(Localization.Get(key));
    }

    protected virtual string Recase(string translation) => translation;

    protected override void OnStart()
    {
        hasStarted = true;
        OnLocalize();
    }

    protected override void OnEnable()
    {
        if (hasStarted)
            OnLocalize();
    }
}

internal sealed class UILocalizeFirstUpper : UILocalize
{
    protected override string Recase(string translation) =>
        translation == "" ? "" : char.ToUpperInvariant(translation[0]) + translation[1..].ToLowerInvariant();
}

internal sealed class UILocalizeToUpper : UILocalize
{
    protected override string Recase(string translation) => translation.ToUpperInvariant();
}
