namespace Zorvane.Games.Numbers;

/// <summary>The switch of the suite's effects, on the node of an icon button.</summary>
internal sealed class SfxButton : Component
{
    public const string Key = "Sfx";

    public static bool IsOn { get => Store.GetInt(Key, 1) == 1; set => Store.SetInt(Key, value ? 1 : 0); }

    /// <summary>Plays a sound that belongs to no mode, if effects are on.</summary>
    public static void Play(Sound sound)
    {
        if (IsOn)
            sound.Play();
    }

    /// <summary>Makes the effects and the button clicks below a node obey the switch as it stands.</summary>
    public static void Govern(Node root)
    {
        foreach (var effect in root.GetAll<PlaySfx>(includeInactive: true))
            effect.source.Mute = !IsOn;
        foreach (var feel in root.GetAll<ButtonFeel>(includeInactive: true))
            feel.Sound = IsOn ? Sfx.Click : null;
    }

    public void ChangeState()
    {
        IsOn = !IsOn;
        UpdateState();
    }

    protected override void OnAttach() => Node.Require<Button>().Clicked += ChangeState;

    protected override void OnStart() => UpdateState();

    private void UpdateState()
    {
        Govern(Scenes.Active.Canvas);
        Node.GetAll<Sprite>().First(sprite => sprite.Node.Name == "Icon").Picture = IsOn ? Icons.Sound : BoosterArt.SoundOff;
    }
}
