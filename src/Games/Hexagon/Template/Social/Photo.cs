namespace Zorvane.Games.Hexagon;

/// <summary>Shows a downloaded picture. Until one has come, and if none does, the image keeps what it had.</summary>
internal class Photo(Sprite photo) : Component
{
    private bool isWanted;

    public string url { get; set; } = "";
    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>With <see cref="realHeight"/>, the part of the download that is used, in pixels.</summary>
    public int realWidth { get; private set; }

    public int realHeight { get; private set; }
    public Picture? sprite { get; set; }
    public Action<Picture>? onPhotoLoaded { get; set; }

    public void SetSize(int width, int height) => (this.width, this.height) = (width, height);

    public void SetRealSize(int realWidth, int realHeight) => (this.realWidth, this.realHeight) = (realWidth, realHeight);

    /// <summary>On an inactive node, such as a row of a dialog that is not shown yet, the download waits for the activation.</summary>
    public virtual void Load()
    {
        isWanted = true;
        if (sprite is not null)
            SetPhoto(sprite);
        else if (IsRunning)
            Run(CUtils.LoadPicture(url, MyPictureCallback, width, height));
    }

    /// <summary>No texture means no new try: the same address would give the same answer for ever.</summary>
    public virtual void MyPictureCallback(Picture? texture)
    {
        if (texture is null)
            return;
        var picture = CUtils.CreateSprite(texture, realWidth, realHeight);
        SetPhoto(picture);
        OnPhotoLoaded(picture);
    }

    public void SetPhoto(Picture? picture)
    {
        sprite = picture;
        if (picture is null)
            photo.UseNaturalSize();
        else
            (photo.Picture, photo.Color, photo.Node.Size) = (picture, Color.White, new(width, height));
    }

    public virtual void OnPhotoLoaded(Picture picture) => onPhotoLoaded?.Invoke(picture);

    /// <summary>Loads a square of the size that avatars have.</summary>
    public void LoadAvatar()
    {
        SetSize(CommonConst.FACE_AVATAR_SIZE, CommonConst.FACE_AVATAR_SIZE);
        SetRealSize(width, height);
        Load();
    }

    protected override void OnEnable()
    {
        if (isWanted)
            Load();
    }
}
