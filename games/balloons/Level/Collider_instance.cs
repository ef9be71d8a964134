namespace qz008pamin;

/// <summary>A zone of a balloon or a target, which remembers that the current drag crossed it.</summary>
public sealed class Collider_instance : Component
{
    public bool hit { get; private set; }

    public void Mouse_over_on() => hit = true;

    public void Mouse_over_off() => hit = false;

    protected override void OnPointerDown(Pointer pointer) => hit = true;
}
