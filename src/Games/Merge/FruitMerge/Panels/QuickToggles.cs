namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>Two switches whose keys nothing reads, so no scene binds them. The settings panel has the ones that work.</summary>
internal sealed class QuickToggles(Sprite SoundBtn, Sprite MusicBtn, Picture on, Picture off)
{
    public void SoundButton() => Flip(SoundBtn, "CanPlaySounds");

    public void MusicButton() => Flip(MusicBtn, "CanPlayMusic");

    private void Flip(Sprite face, string key)
    {
        face.Picture = face.Picture == on ? off : on;
        Store.SetInt(key, face.Picture == on ? 1 : 0);
    }
}
