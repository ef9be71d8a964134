namespace Pluvo.Kit;

/// <summary>The sound switch as one image that changes its picture. A game says how its own sound is read and set.</summary>
public abstract class SoundImage : Component
{
    public Sprite? spriteOn;
    public Sprite? spriteOff;

    protected abstract bool IsSoundOn { get; }

    protected override void OnStart() => Show(IsSoundOn);

    protected void Show(bool on) => Get<Image>().Sprite = on ? spriteOn : spriteOff;
}
