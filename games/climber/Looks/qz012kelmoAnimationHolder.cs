namespace qz012kelmo;

/// <summary>
/// The three heroines' sets of animations. It outlives the visit, so they are made of poses and hold no pictures.
/// </summary>
public sealed class qz012kelmoAnimationHolder : TemplateSingleton<qz012kelmoAnimationHolder>
{
    public StatePlayer? animChar01;
    public StatePlayer? animChar02;
    public StatePlayer? animChar03;

    public StateMachine? GetController(string heroClass)
    {
        Log.Info(heroClass);
        return heroClass switch
        {
            HeroClass.Speed => GetControllerChar01(),
            HeroClass.Defense => GetControllerChar02(),
            HeroClass.Magic => GetControllerChar03(),
            _ => null,
        };
    }

    public StateMachine? GetControllerChar01() => SetOf(animChar01, 1);

    public StateMachine? GetControllerChar02() => SetOf(animChar02, 2);

    public StateMachine? GetControllerChar03() => SetOf(animChar03, 3);

    private static StateMachine? SetOf(StatePlayer? holder, int number)
    {
        Log.Info(holder?.Machine is null ? "AQUI" : $"AQUI {number}");
        return holder?.Machine;
    }
}
