/*
 * Tests that a module registered for later is made only when a scene is asked for that the
 * registry lacks. Module counts its registrations through the callback it is given.
 */
namespace Pluvo.Engine.Tests;

public sealed class RegistryTests : TestWorld
{
    [Fact]
    public void AModuleForLaterIsMadeOnlyWhenASceneThatOthersLackIsAskedFor()
    {
        var made = 0;
        World.Registry.Scene("here", _ => { });
        World.Registry.Later(() => new Module(() => made++));

        Assert.True(Scenes.Exists("here"));
        Assert.Equal(0, made);

        Assert.True(Scenes.Exists("later"));
        Assert.False(Scenes.Exists("nowhere"));
        Scenes.Load("later");
        Step();
        // Still 1: the search for "nowhere" and the load did not make the module again.
        Assert.Equal((1, "later"), (made, Scenes.Current));
    }

    private sealed class Module(Action made) : IModule
    {
        public void Register(Registry registry)
        {
            made();
            registry.Scene("later", _ => { });
        }
    }
}
