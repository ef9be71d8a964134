namespace qz010lotur;

/// <summary>The screen that shows how to play.</summary>
public sealed class TutorialMenu : Component
{
    public SoundSource? audio_button;

    public void PlayAudioButton() => audio_button?.Play();

    public void Avancar() => Scenes.Load(TableTennisModule.CharSelect);
}
