namespace qz012kelmo;

/// <summary>The words for the heroines' classes, and their places in the tables of results.</summary>
public static class HeroClass
{
    public const string Speed = "speed";
    public const string Defense = "defense";
    public const string Magic = "magic";
    public const string Trio = "trio";
    public const string None = "none";

    public static readonly string[] All = [Speed, Defense, Magic, Trio];

    /// <summary>From 0 to 3, or -1 for any other word.</summary>
    public static int IndexOf(string heroClass) => Array.IndexOf(All, heroClass);

    /// <summary>The one of three things that belongs to a heroine; none for the relay.</summary>
    public static T? Pick<T>(string heroClass, T? speed, T? defense, T? magic) where T : class => heroClass switch
    {
        Speed => speed,
        Defense => defense,
        Magic => magic,
        _ => null,
    };

    /// <summary>Switches on the object that belongs to a heroine, and the others off.</summary>
    public static void ShowOnly(string heroClass, Node speed, Node defense, Node magic) =>
        (speed.Active, defense.Active, magic.Active) = (heroClass == Speed, heroClass == Defense, heroClass == Magic);
}
