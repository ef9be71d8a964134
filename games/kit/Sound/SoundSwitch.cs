namespace Pluvo.Kit;

/// <summary>The sound switch as two buttons, one in view and one parked. A game says how its own sound is read and set.</summary>
public abstract class SoundSwitch : Component
{
    public Node button_on = null!;
    public Node button_off = null!;

    /// <summary>The parking place.</summary>
    public Node place_holder = null!;

    public bool turned_on { get; private set; } = true;

    protected abstract bool IsSoundOn { get; }

    public void turn_off()
    {
        ShowButton(on: false);
        SetSound(on: false);
    }

    public void turn_on()
    {
        ShowButton(on: true);
        SetSound(on: true);
    }

    protected override void OnStart() => ShowButton(IsSoundOn);

    protected virtual void SetSound(bool on)
    {
    }

    private void ShowButton(bool on)
    {
        // Swapping twice the same way would park both buttons.
        if (on == turned_on)
            return;
        turned_on = on;
        var (coming, going) = on ? (button_on, button_off) : (button_off, button_on);
        coming.Position = going.Position;
        going.Position = place_holder.Position;
    }
}

/// <summary>The switch of a <see cref="SoundSingleton{T}"/>.</summary>
public abstract class SoundSwitch<TSound> : SoundSwitch where TSound : SoundSingleton<TSound>
{
    protected override bool IsSoundOn => SoundSingleton<TSound>.instance.get_sound();

    protected override void SetSound(bool on)
    {
        if (on)
            SoundSingleton<TSound>.instance.sound_on();
        else
            SoundSingleton<TSound>.instance.sound_off();
    }
}
