/*
 * Holds the rules of the code's structure by inspecting the built assemblies instead of the
 * sources. Reflection gives the references, static fields and exported types; the calls that games
 * make are read from the metadata tables. Most rules are queries that list the offenders and must
 * come out empty, so a failure names what broke the rule. The last two tests look at the catalogue
 * and at the repeatability of a played script.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Zorvane.Tests;

public sealed class ArchitectureTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Taken from the output folder by name, so a new library falls under the rules once it is
    /// built into it. The tests themselves are left out.
    /// </summary>
    private static readonly Assembly[] Shipped = [.. Directory.GetFiles(AppContext.BaseDirectory, "Zorvane*.dll")
        .Select(file => Assembly.Load(Path.GetFileNameWithoutExtension(file)))
        .Where(assembly => assembly != typeof(ArchitectureTests).Assembly)];

    [Fact]
    public void ReferencesPointOneWayAndEachLibraryStaysInItsPlace()
    {
        // An assembly may refer only to lower ones. A name not listed counts as a family of games
        // at 4: it may use the shell at 2, but neither the app at 5 nor another family, as 4 is
        // not below 4.
        static int Height(string name) => name switch
        {
            "Zorvane.Engine" => 0,
            "Zorvane.Kit" or "Zorvane.Services" => 1,
            "Zorvane.Shell" => 2,
            "Zorvane.Games.Shared" => 3,
            "Zorvane.App" => 5,
            "Zorvane" => 6,
            _ => 4,
        };
        // The first arm that fits decides, and a library that none of them names is allowed
        // everywhere.
        static bool IsAllowed(string from, string to) =>
            to.StartsWith("Zorvane") ? Height(to) < Height(from)
            : to.Contains("SDL") ? from == "Zorvane"
            : to.StartsWith("Aether") ? from == "Zorvane.Engine"
            : !to.Contains("Skia") || from is "Zorvane.Engine" or "Zorvane";

        Assert.Empty(
            from assembly in Shipped
            from reference in assembly.GetReferencedAssemblies()
            where !IsAllowed(assembly.GetName().Name!, reference.Name!)
            select $"{assembly.GetName().Name} -> {reference.Name}");
    }

    [Fact]
    public void NoStaticFieldCanChange()
    {
        // Judged by the declared type: a readonly List or array is reported, while a field
        // declared as an interface, or as a frozen or immutable collection, passes. A string is
        // enumerable too and has to be let through by name.
        static bool IsMutableCollection(Type type) => type.IsArray || (type != typeof(string) && !type.IsInterface
            && typeof(IEnumerable).IsAssignableFrom(type)
            && type.Namespace is not ("System.Collections.Frozen" or "System.Collections.Immutable"));

        // The list must match exactly, so the test also fails if Launch.current goes or is
        // renamed. Constants are skipped. Only types are filtered for compiler-made names, not
        // fields, so a static property with a setter is caught by its backing field.
        Assert.Equal(
            ["Launch.current"],
            from type in Shipped.SelectMany(assembly => assembly.GetTypes())
            where !type.FullName!.Contains('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute))
                && type.Namespace?.StartsWith("Zorvane") == true
            where type.GetCustomAttribute<System.CodeDom.Compiler.GeneratedCodeAttribute>() is null
            from field in type.GetFields(Statics)
            where !field.IsLiteral && (!field.IsInitOnly || IsMutableCollection(field.FieldType) || field.FieldType == typeof(Random))
            select $"{type.Name}.{field.Name}");
    }

    /// <summary>
    /// A public type in a family must derive from Game or have a name ending in SideScenes; helpers
    /// have to be internal. The shared library is exempt.
    /// </summary>
    [Fact]
    public void AFamilyShowsNothingButItsHubEntries() => Assert.Empty(
        from assembly in Shipped
        where assembly.GetName().Name is var name && name!.StartsWith("Zorvane.Games.") && name != "Zorvane.Games.Shared"
        from type in assembly.GetExportedTypes()
        where !type.IsSubclassOf(typeof(Game)) && !type.Name.EndsWith("SideScenes")
        select type.FullName);

    /// <summary>
    /// The store, the renderer, the input and the services are the launch's business: a game asks the facades
    /// (<see cref="Store"/>, <see cref="Picture.MakeReady"/>, <see cref="Cursor"/>, <see cref="Haptics"/> and the like),
    /// so that neither how a launch holds them nor what stands behind them leaks into forty-four games.
    /// </summary>
    [Fact]
    public void GamesReachTheLaunchAndTheServicesOnlyThroughFacades()
    {
        // Reading a property is a call of its getter in the metadata, hence get_Current.
        string[] forbidden = ["Zorvane.Engine.Launch.get_Current", "Zorvane.Engine.Launch.Service", "Zorvane.Services.Outside.get_Current"];

        // Lists the members that an assembly refers to in other assemblies, as namespace, type and
        // name without parameters, so overloads look alike. A member of a constructed generic type
        // has another kind of parent and is passed over.
        static IEnumerable<string> MembersUsed(Assembly assembly)
        {
            using var file = File.OpenRead(assembly.Location);
            using var image = new PEReader(file);
            var metadata = image.GetMetadataReader();
            foreach (var member in metadata.MemberReferences.Select(metadata.GetMemberReference))
                if (member.Parent.Kind == HandleKind.TypeReference
                    && metadata.GetTypeReference((TypeReferenceHandle)member.Parent) is var type)
                    yield return $"{metadata.GetString(type.Namespace)}.{metadata.GetString(type.Name)}.{metadata.GetString(member.Name)}";
        }

        var games = Shipped.Where(assembly => assembly.GetName().Name!.StartsWith("Zorvane.Games.")).ToList();
        // Shows that the reader does find members: if it returned nothing, the check below would
        // pass for any game.
        Assert.Contains(games, assembly => MembersUsed(assembly).Contains("Zorvane.Engine.Launch.State"));
        Assert.Empty(
            from assembly in games
            from member in MembersUsed(assembly)
            where forbidden.Contains(member)
            select $"{assembly.GetName().Name} uses {member}");
    }

    [Fact]
    public void NoGameIsInTheCatalogueTwice() => Assert.Distinct(Catalogue.Games.Select(game => game.Id));

    [Fact]
    public void TheSameSeedAndScriptGiveTheSamePicture()
    {
        // Each call builds its own player from the same seed, so the two runs share no player, and
        // a picture that differs points to chance, time or state from outside the script.
        static byte[] Play()
        {
            using var player = new Player(new PlayerOptions { Seed = 3 });
            var script = new Script(player, TextWriter.Null);
            Array.ForEach(["open fill-the-glass 1", "drag 1 130 720 360 835 630 990", "wait 2.2"], script.Do);
            using var image = player.Launch.Renderer.Capture(270);
            return image.Encode().ToArray();
        }

        Assert.Equal(Play(), Play());
    }
}
