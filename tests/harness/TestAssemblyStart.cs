using System.Runtime.CompilerServices;

namespace Pluvo.Harness;

/// <summary>Tells the harness whose tests are running, before any of them can have changed a static field.</summary>
internal static class TestAssemblyStart
{
    [ModuleInitializer]
    internal static void Announce() => TestProject.Begin(typeof(TestAssemblyStart).Assembly);
}
