/*
 * Works out which test project this process runs and has StaticState remember the libraries it
 * covers. Root is found once, by climbing from the folder of the binaries, and Begin searches its
 * tests folder to set Name.
 */
using System.Reflection;

namespace Pluvo.Harness;

/// <summary>The test project that this process runs, and where its output goes.</summary>
public static class TestProject
{
    /// <summary>The repository's root folder.</summary>
    public static string Root { get; } = FindRoot();

    /// <summary>The project's folder under tests/, such as "memory".</summary>
    public static string Name { get; private set; } = "tests";

    public static void Begin(Assembly tests)
    {
        var home = Directory.GetDirectories(Path.Combine(Root, "tests"))
            .FirstOrDefault(folder => File.Exists(Path.Combine(folder, tests.GetName().Name + ".csproj")));
        // No match leaves home null, GetFileName passes the null on, and Name stays "tests".
        Name = Path.GetFileName(home) ?? Name;
        foreach (var library in Directory.GetFiles(Path.GetDirectoryName(tests.Location)!, "*.dll"))
        {
            // A covered library is loaded here even if nothing has used it yet, so that its static
            // state is remembered too.
            if (StaticState.Covers(Path.GetFileNameWithoutExtension(library)))
                StaticState.Remember(Assembly.Load(AssemblyName.GetAssemblyName(library)));
        }
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Pluvo.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tests must run inside the repository.");
    }
}
