namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The blink and the warning sound of a bar that runs low.</summary>
public sealed class UIBarEffects : Animated
{
    /// <summary>The name of the warning in the sound table.</summary>
    public string sound = "";

    public bool blinking { get; private set; }

    private static qz034SoundController Sounds => qz034SoundController.instance(nameof(UIBarEffects));

    public void ToggleBlink(bool danger)
    {
        if (danger != blinking)
            anim.Play(danger ? "Blink" : "Static");
        blinking = danger;
    }

    public override void Pause(bool pause)
    {
        base.Pause(pause);
        if (blinking)
            Sounds.Pause(sound, pause);
    }

    /// <summary>Called by each round of the blink.</summary>
    public void DangerSound() => Sounds.Play(sound);
}
