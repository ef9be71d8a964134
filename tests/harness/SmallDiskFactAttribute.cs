using Xunit;
using Xunit.Sdk;

namespace Pluvo.Harness;

/// <summary>
/// A fact that mounts a small disk of its own, which takes root. Run by anyone else, it runs again in a child test run that
/// is root inside a user and mount namespace of its own, and it is skipped, saying why, only where the system refuses those.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
[XunitTestCaseDiscoverer("Pluvo.Harness.SmallDiskDiscoverer", "Pluvo.Harness")]
public sealed class SmallDiskFactAttribute : FactAttribute;
