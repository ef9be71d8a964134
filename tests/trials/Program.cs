/*
 * Picks a bench or the soaks from the command-line arguments and turns the outcome into an exit
 * code: 0 when the chosen run reports success, 1 otherwise. Runs on a test project go through Load
 * first, which makes the assembly's dependencies findable and hands the assembly to TestProject. A
 * PlayException or a malformed number ends as a message on standard error, while other exceptions
 * leave Main unhandled.
 */
using System.Reflection;
using System.Runtime.Loader;

namespace Pluvo.Trials;

/// <summary>Runs what takes too long, or depends too much on the machine, to be a test.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var passed = arguments switch
            {
                ["engine"] => EngineBench.Run(),
                ["floor", var keptIn] => Floor.Run(keptIn),
                [Floor.Alone] => Floor.RunAlone(),
                ["start", var app] => StartBench.Run(app),
                ["server", var server, .. var options] => ServerBench.Run(server, options),
                ["bench", var tests, .. var rest] => PlayBench.Run(Load(tests), heading: rest is ["--heading"]),
                ["soak", var tests, var minutes, .. var seeds] => RunSoaks(Load(tests), double.Parse(minutes), seeds),
                _ => throw new PlayException("Use scripts/bench or scripts/soak."),
            };
            return passed ? 0 : 1;
        }
        catch (Exception failure) when (failure is PlayException or FormatException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static bool RunSoaks(Assembly tests, double minutes, string[] seeds)
    {
        var soaks = tests.GetExportedTypes().Where(type => type.IsSubclassOf(typeof(Soak)) && !type.IsAbstract).ToList();
        if (soaks.Count == 0)
            throw new PlayException($"tests/{TestProject.Name} has no public class derived from {nameof(Soak)}.");

        var passed = true;
        // A soak goes through all its seeds before the next one starts: seeds 1 and 2 give A1, A2,
        // B1, B2. The pairs are made as the loop asks for them, so a seed that is no number stops
        // the run only once it is reached, by way of Main's handler.
        foreach (var (soak, seed) in soaks.SelectMany(_ => seeds, (soak, seed) => (soak, int.Parse(seed))))
        {
            Console.Write($"{soak.Name}, seed {seed}: ");
            try
            {
                Console.WriteLine($"ok, {((Soak)Activator.CreateInstance(soak)!).Run(minutes, seed)}");
            }
            catch (PlayException failure)
            {
                Console.WriteLine($"FAILED\n{failure.Message}\nAgain: scripts/soak {TestProject.Name} {minutes} {seed}");
                // A failed soak is noted and the remaining ones still run, so one run reports them
                // all.
                passed = false;
            }
        }
        return passed;
    }

    /// <summary>Loads a test project's assembly. Its game, and whatever else this program lacks, comes from its folder.</summary>
    private static Assembly Load(string file)
    {
        var path = Path.GetFullPath(file);
        // Asked only for assemblies that the default lookup does not find, and null leaves them
        // unresolved. It has to be in place before code of the test assembly needs them.
        AssemblyLoadContext.Default.Resolving += (context, name) =>
        {
            var library = Path.Combine(Path.GetDirectoryName(path)!, name.Name + ".dll");
            return File.Exists(library) ? context.LoadFromAssemblyPath(library) : null;
        };
        var tests = AssemblyLoadContext.Default.LoadFromAssemblyPath(path);
        TestProject.Begin(tests);
        TestApp.TakesShots = false;
        return tests;
    }
}
