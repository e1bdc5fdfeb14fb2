namespace Zorvane.Games.Logic.WaterSort;

/// <summary>The window with the two volumes. They start at 0, and are stored only by <see cref="Save"/>.</summary>
internal sealed class Settings(Slider musicSlider, AudioSource music, Slider soundSlider, AudioSource sound) : Component
{
    public const string MusicKey = "musicVolume";
    public const string SoundKey = "soundVolume";

    public void UpdateMusicVolume() => music.Volume = musicSlider.Value;

    public void UpdateSoundVolume() => sound.Volume = soundSlider.Value;

    public void Save()
    {
        Store.SetFloat(MusicKey, musicSlider.Value);
        Store.SetFloat(SoundKey, soundSlider.Value);
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        Restore(MusicKey, musicSlider, music);
        Restore(SoundKey, soundSlider, sound);
    }

    private static void Restore(string key, Slider slider, AudioSource source)
    {
        slider.Value = Store.GetFloat(key);
        if (!Store.Has(key))
            source.Volume = 0;
    }
}

/// <summary>The menus' music, which plays on through scene changes until a newer one takes its place.</summary>
internal sealed class BackgroundMusic : Component
{
    protected override void OnCreate()
    {
        Node.Require<AudioSource>().Volume = Store.GetFloat(Settings.MusicKey);
        Singleton.Of<BackgroundMusic>()?.Node.DestroyNow();
        Singleton.Set(this);
        Node.Persist();
    }
}

internal sealed class SoundEffects : Component
{
    protected override void OnCreate() => Node.Require<AudioSource>().Volume = Store.GetFloat(Settings.SoundKey);
}
