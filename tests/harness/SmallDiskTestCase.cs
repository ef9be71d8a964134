/*
 * Decides, each time the fact runs, between three ways of running it. Root takes xunit's usual
 * path in this process; a refusal becomes a skip; otherwise control passes from the case runner to
 * a test runner whose invocation step starts a child run of the same method. Only that innermost
 * step is replaced, so xunit still reports the start, the result and the time as for any other
 * fact.
 */
using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pluvo.Harness;

/// <summary>
/// A <see cref="SmallDiskFactAttribute"/> fact: run here by root, else in <see cref="MountNamespace"/>, whose verdict it
/// takes, else skipped with the system's reason.
/// </summary>
public sealed class SmallDiskTestCase : XunitTestCase
{
    /// <summary>
    /// xunit makes the case through this by reflection and then fills it in from its serialized
    /// data, so it must stay public and without parameters; the attribute turns a direct call into
    /// a compile error.
    /// </summary>
    [Obsolete("Called by the de-serializer", error: true)]
    public SmallDiskTestCase()
    {
    }

    public SmallDiskTestCase(
        IMessageSink diagnosticMessageSink, TestMethodDisplay defaultMethodDisplay,
        TestMethodDisplayOptions defaultMethodDisplayOptions, ITestMethod testMethod)
        : base(diagnosticMessageSink, defaultMethodDisplay, defaultMethodDisplayOptions, testMethod)
    {
    }

    public override Task<RunSummary> RunAsync(
        IMessageSink diagnosticMessageSink, IMessageBus messageBus, object[] constructorArguments, ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource)
    {
        if (MountNamespace.IsRoot)
            return base.RunAsync(diagnosticMessageSink, messageBus, constructorArguments, aggregator, cancellationTokenSource);
        if (MountNamespace.Refusal is { } refusal)
        {
            // A runner that is given a skip reason reports the skip and never invokes the test, so
            // the test class is not made either.
            return new XunitTestCaseRunner(
                this, DisplayName, $"{MountNamespace.Needed}: {refusal}", constructorArguments, TestMethodArguments, messageBus,
                aggregator, cancellationTokenSource).RunAsync();
        }
        return new ChildCaseRunner(this, constructorArguments, messageBus, aggregator, cancellationTokenSource).RunAsync();
    }

    private sealed class ChildCaseRunner(
        SmallDiskTestCase testCase, object[] constructorArguments, IMessageBus messageBus, ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource)
        : XunitTestCaseRunner(
            testCase, testCase.DisplayName, testCase.SkipReason, constructorArguments, testCase.TestMethodArguments, messageBus,
            aggregator, cancellationTokenSource)
    {
        /// <summary>
        /// xunit's case runner asks here for what runs the test; everything is passed on unchanged,
        /// and only the type of runner differs.
        /// </summary>
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus messageBus, Type testClass, object[] constructorArguments, MethodInfo testMethod,
            object[] testMethodArguments, string skipReason, IReadOnlyList<BeforeAfterTestAttribute> beforeAfterAttributes,
            ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource) =>
            new ChildRunner(
                test, messageBus, testClass, constructorArguments, testMethod, testMethodArguments, skipReason, beforeAfterAttributes,
                aggregator, cancellationTokenSource);
    }

    /// <summary>Leaves the test class unmade here: the child makes its own.</summary>
    private sealed class ChildRunner(
        ITest test, IMessageBus messageBus, Type testClass, object[] constructorArguments, MethodInfo testMethod,
        object[] testMethodArguments, string skipReason, IReadOnlyList<BeforeAfterTestAttribute> beforeAfterAttributes,
        ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource)
        : XunitTestRunner(
            test, messageBus, testClass, constructorArguments, testMethod, testMethodArguments, skipReason, beforeAfterAttributes,
            aggregator, cancellationTokenSource)
    {
        /// <summary>
        /// The base method would construct the class and call the test here, without the root it
        /// needs.
        /// </summary>
        protected override async Task<Tuple<decimal, string>> InvokeTestAsync(ExceptionAggregator aggregator)
        {
            var clock = Stopwatch.StartNew();
            var (passed, output) = await MountNamespace.RunTest(TestClass.Assembly.Location, $"{TestClass.FullName}.{TestMethod.Name}");
            // An exception in the aggregator is what makes xunit report a failure; with none
            // added, the test passes.
            if (!passed)
                aggregator.Add(new ChildFailure($"It failed in a namespace of its own:\n{output}"));
            // The seconds include starting the child, and its output is shown only on failure.
            return Tuple.Create((decimal)clock.Elapsed.TotalSeconds, "");
        }
    }

    /// <summary>The child run's failure, which says what it printed.</summary>
    private sealed class ChildFailure(string message) : Exception(message);
}
