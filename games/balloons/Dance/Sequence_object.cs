namespace qz008pamin;

/// <summary>A numbered dot. Its highlight carries one too, only to hold the colour.</summary>
public sealed class Sequence_object : Component
{
    public Node? light_effect;
    public Sequence? parent;
    public Colour color;

    /// <summary>Its number.</summary>
    public int seq;

    public bool hit { get; private set; }

    public void Mouse_over_on()
    {
        if (!hit && light_effect is not null)
        {
            light_effect.Get<SpriteView>().Colour = light_effect.Get<Sequence_object>().color;
            light_effect.ScaleTo(2, 0.2f).Ease(Ease.Linear);
            parent?.hitObjects(seq);
        }

        hit = true;
    }

    public void Mouse_over_off() => hit = false;
}
