/*
 * Tests that a component whose node is switched off during creation, before it could start, starts
 * exactly once when another component's OnStart switches the node on again.
 */
namespace Pluvo.Engine.Tests;

public class LateStartTests : TestWorld
{
    [Fact]
    public void AComponentSwitchedOffAtCreationStartsWhenALaterOneSwitchesItOn()
    {
        Starter hidden = null!;
        Load(scene =>
        {
            hidden = scene.Add<Starter>();
            // Other is set after Add returns, yet in time for OnCreate, since a scene's components
            // are created only once it is built whole.
            scene.Add<Starter>().Other = hidden.Node;
        });

        Step(2);

        Assert.Equal(1, hidden.Starts);
    }

    private sealed class Starter : Component
    {
        public Node? Other { get; set; }

        public int Starts { get; private set; }

        protected override void OnCreate() => Other?.Active = false;

        protected override void OnStart()
        {
            Starts++;
            Other?.Active = true;
        }
    }
}
