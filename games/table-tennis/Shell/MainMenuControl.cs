namespace qz010lotur;

/// <summary>The opening menu, which begins a visit by making the <see cref="PersistentObject"/>.</summary>
public sealed class MainMenuControl : Component
{
    public SoundSource? audio_button;
    public PersistentObject? persistent;

    public void PlayAudioButton() => audio_button?.Play();

    public void IniciarJogo()
    {
        Log.Info("********* Iniciar Jogo *********");
        Scenes.Load(TableTennisModule.Tutorial);
    }

    protected override void OnStart()
    {
        if (Node.FindTagged(PersistentObject.Tag) is null)
            persistent?.Node.Copy().KeepAcrossScenes();
    }
}
