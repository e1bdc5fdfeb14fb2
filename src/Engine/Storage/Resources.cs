/*
 * Looks embedded files up by path in a dictionary built once from the assemblies' manifests; the
 * static reads go through the index of the current launch and end in its Open.
 */
using System.Reflection;

namespace Zorvane.Engine;

/// <summary>The files embedded in the app's assemblies, by their path within their project.</summary>
public sealed class ResourceIndex(IEnumerable<Assembly> assemblies)
{
    /// <summary>
    /// Distinct lets an assembly be listed twice, but two assemblies that embed the same path make
    /// ToDictionary throw here.
    /// </summary>
    private readonly Dictionary<string, Assembly> homes = assemblies.Distinct()
        .SelectMany(assembly => assembly.GetManifestResourceNames().Select(path => (path, assembly))).ToDictionary();

    public IEnumerable<string> Paths => homes.Keys;

    public bool Has(string path) => homes.ContainsKey(path);

    /// <summary>
    /// An unknown path throws rather than giving null; the caller disposes of the stream.
    /// </summary>
    public Stream Open(string path) =>
        homes.GetValueOrDefault(path)?.GetManifestResourceStream(path)
            ?? throw new FileNotFoundException($"There is no resource \"{path}\".");
}

public static class Resources
{
    public static bool Has(string path) => Launch.Current.Resources.Has(path);

    public static string ReadText(string path)
    {
        // Disposing of the reader closes the stream as well.
        using var reader = new StreamReader(Launch.Current.Resources.Open(path));
        return reader.ReadToEnd();
    }

    public static T ReadJson<T>(string path) => Json.Parse<T>(ReadText(path));
}
