/*
 * Checks how three kinds of singleton settle on one instance: a persistent component, a component
 * looked up in the scene, and a settings asset. The tests load scenes through TestWorld and then
 * compare what Instance answers.
 */
namespace Pluvo.Common.Tests;

public sealed class SingletonTests : TestWorld
{
    [Fact]
    public void ALaterPersistentSingletonDestroysItsWholeObject()
    {
        Load(scene => scene.Add<Keeper>("first"));
        Load(scene => scene.Add<Keeper>("second"));
        Step();
        Assert.Equal("first", Keeper.Instance?.Node.Name);
        Assert.Null(Node.Find("second"));
    }

    [Fact]
    public void ASceneSingletonIsTheFirstFoundOrElseMadeAndKept()
    {
        var first = new Node("first").Add<Finder>();
        new Node("second").Add<Finder>();
        // Instance is read twice so that the single error below shows the duplicate being reported
        // once, not at both reads.
        Assert.Equal([first, first], [Finder.Instance, Finder.Instance]);
        Assert.StartsWith("There is more than one Finder in the scene.", Assert.Single(TakeErrors()));

        Load(_ => { });
        // The first Finder went with its scene, so this read has to make one, and the next load
        // shows that a made one is kept.
        var made = Finder.Instance;
        Load(_ => { });
        Assert.NotSame(first, made);
        Assert.Same(made, Finder.Instance);
    }

    [Fact]
    public void SettingsAreTheAssetNamedAfterTheirType()
    {
        Assert.Null(Settings.Instance);
        World.Registry.Asset(typeof(Settings).FullName!, () => new Settings());
        Assert.Same(Assert.IsType<Settings>(Settings.Instance), Settings.Instance);
    }

    private sealed class Keeper : ComponentSingletonPersistent<Keeper>;

    private sealed class Finder : ComponentSingleton<Finder>;

    private sealed class Settings : SingletonSettingsAsset<Settings>;
}
