using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Zorvane.Games.Hexagon;

internal static partial class CUtils
{
    private const float PixelsPerUnit = 100;

    private static IDataFiles PictureCache => Store.Files.Folder("pictures");

    /// <summary>A name within the cache's own folder: a hash of the whole address, so that no address can choose or share a file.</summary>
    public static string GetLocalPath(string url) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)));

    public static bool IsCacheExists(string url) => PictureCache.Exists(GetLocalPath(url));

    /// <summary>A damaged file counts as missing.</summary>
    public static bool LoadFromLocal(Action<Picture> callback, string localPath, int width, int height)
    {
        if (ReadCached(localPath) is not { } text || !Base64.IsValid(text)
            || Picture.Decoded(Convert.FromBase64String(text), new(width, height)) is not { } picture)
            return false;
        callback(picture);
        return true;
    }

    private static bool TryCache(string localPath, string text)
    {
        try
        {
            PictureCache.WriteText(localPath, text);
            return true;
        }
        catch (Exception error) when (DataText.IsFileFault(error))
        {
            Log.Warn($"A picture could not be kept: {error.Message}");
            return false;
        }
    }

    private static string? ReadCached(string localPath)
    {
        try
        {
            return PictureCache.ReadText(localPath);
        }
        catch (Exception error) when (DataText.IsFileFault(error))
        {
            return null;
        }
    }

    /// <summary>So many pixels from the texture's bottom left corner, as a picture in world units.</summary>
    public static Picture CreateSprite(Picture texture, int width, int height)
    {
        var size = new Vector2(width, height) / PixelsPerUnit;
        return Picture.Painted(size, painter => painter.Picture(texture, new Rect(-size / 2, texture.Size / PixelsPerUnit - size / 2)));
    }

    /// <summary>Falls back on the cache when the download fails; with nothing there either, the callback is not called.</summary>
    public static IEnumerable<Wait> LoadPicture(string url, Action<Picture> callback, int width, int height, bool useCached = true)
    {
        bool LoadCached() => LoadFromLocal(callback, GetLocalPath(url), width, height);
        if (useCached && LoadCached())
            yield break;
        foreach (var wait in CachePicture(url, _ => LoadCached()))
            yield return wait;
    }

    /// <summary>An answer that is no picture is a failure, and leaves an older copy alone; so is a disk without room for it.</summary>
    public static IEnumerable<Wait> CachePicture(string url, Action<bool> result) => Download(url, body =>
    {
        var isPicture = body is not null && Picture.Decoded(body) is not null;
        result(isPicture && TryCache(GetLocalPath(url), Convert.ToBase64String(body!)));
    });
}
