namespace Pluvo.Harness;

// Ways through the hub that many tests take.
public sealed partial class TestApp
{
    /// <summary>From a new start to the home screen.</summary>
    public TestApp GoHome() => WaitForScene("home").MarkClean();
}
