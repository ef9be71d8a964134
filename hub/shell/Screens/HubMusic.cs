namespace Pluvo.Hub;

/// <summary>The hub's tune. Every hub scene brings one: the first plays on until a game is entered.</summary>
public sealed class HubMusic : ComponentSingletonPersistent<HubMusic>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance == this)
            Node.Add<SoundSource>(source => source.Loop = true).Play(Assets.Sound("music/hub"));
    }

    protected override void OnSceneLoaded(string scene)
    {
        if (!HubScenes.Contains(scene))
            Node.Destroy();
    }
}
