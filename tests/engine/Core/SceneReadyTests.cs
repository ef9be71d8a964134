namespace Pluvo.Engine.Tests;

/// <summary>A new scene is drawn once the pictures that it asked for as it began are in, and not before.</summary>
public sealed class SceneReadyTests : TestWorld
{
    [Fact]
    public void A_scene_waits_for_answers_that_are_in_but_not_for_work_under_way()
    {
        var server = new TaskCompletionSource<int>();
        Asker? asker = null;
        Load(scene => (asker = scene.Add<Asker>()).Server = server.Task);

        var readyAt = Enumerable.Range(1, 10).First(frame =>
        {
            Step();
            return World.IsSceneReady;
        });

        Assert.Equal((3, false), (asker!.Pictures, asker.HasAnswer));
        Assert.True(readyAt <= 4, $"Ready only after {readyAt} frames.");
        server.SetResult(1);
    }

    private sealed class Asker : Component
    {
        public Task<int> Server = null!;

        public int Pictures { get; private set; }

        public bool HasAnswer { get; private set; }

        protected override void OnStart()
        {
            Run(AskServer());
            Run(LoadPictures());
        }

        private IEnumerator<Wait> AskServer()
        {
            var call = Request.Follow(Server);
            yield return Wait.For(call);
            HasAnswer = true;
        }

        // Each picture is asked for when the one before it has come, as a theme's backdrop follows its package.
        private IEnumerator<Wait> LoadPictures()
        {
            for (int i = 0; i < 3; i++)
            {
                var picture = Request.Answer(i);
                yield return Wait.For(picture);
                Pictures++;
            }
        }
    }
}
