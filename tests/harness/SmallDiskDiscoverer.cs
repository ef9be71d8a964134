/*
 * Gives each marked fact a test case that picks how to run only when it is run, so finding tests
 * neither mounts anything nor starts a child.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pluvo.Harness;

/// <summary>Finds the facts marked <see cref="SmallDiskFactAttribute"/>.</summary>
public sealed class SmallDiskDiscoverer(IMessageSink diagnosticMessageSink) : FactDiscoverer(diagnosticMessageSink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo factAttribute) =>
        new SmallDiskTestCase(
            DiagnosticMessageSink, discoveryOptions.MethodDisplayOrDefault(), discoveryOptions.MethodDisplayOptionsOrDefault(),
            testMethod);
}
