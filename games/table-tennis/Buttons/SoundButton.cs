namespace qz010lotur;

/// <summary>Keeps a toggle in step with the mute flag. Its "up" picture is the muted one.</summary>
public sealed class SoundButton : Component, IDormant
{
    public Botao m_button = null!;

    protected override void OnEnable() => ShowFlag();

    protected override void OnStart() => ShowFlag();

    protected override void OnLateFrame()
    {
        if (m_button.Valor != GlobalGameSettings.SoundIsMuted)
            ShowFlag();
    }

    private void ShowFlag()
    {
        m_button.Valor = GlobalGameSettings.SoundIsMuted;
        m_button.SpriteRenderer.Sprite = m_button.Valor ? m_button.SP_Up : m_button.SP_Down;
    }
}
