namespace Pluvo.App.Tests;

/// <summary>The namespace where a full-disk test runs for a user who is not root.</summary>
public class MountNamespaceTests
{
    [SmallDiskFact]
    public async Task A_test_run_there_passes_as_it_does_here_and_one_that_runs_nothing_does_not()
    {
        string tests = typeof(LogTests).Assembly.Location;
        string name = $"{typeof(LogTests).FullName}.{nameof(LogTests.A_disk_that_fills_up_later_leaves_the_log_room)}";

        var (passed, said) = await MountNamespace.RunTest(tests, name);
        Assert.True(passed, said);

        (passed, said) = await MountNamespace.RunTest(tests, name + "_and_more");
        Assert.False(passed);
        Assert.Contains("No test matches", said);
    }
}
