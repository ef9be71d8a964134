namespace Pluvo.Common;

/// <summary>Who the animals are, and their still pictures.</summary>
public static class Cast
{
    private static readonly string[] Names = ["Cacá", "Tico", "Mimi", "Jaci", "Bolota", "Lara", "Zeca", "Tatá", "Beto", "Dengo"];

    public static IReadOnlyList<Animal> All { get; } = Enum.GetValues<Animal>();

    extension(Animal animal)
    {
        /// <summary>What the children call it: "Cacá".</summary>
        public string Name => Names[(int)animal];

        /// <summary>A round badge, 200 px across.</summary>
        public Sprite Portrait => Assets.Sprite($"{animal.Folder}/portrait");

        internal string Folder => $"cast/{animal.ToString().ToLowerInvariant()}";

        /// <summary>The head alone, pivoted on its neck.</summary>
        public Sprite Head(Face face = Face.Normal) => HeadIn(animal.Folder, face);
    }

    internal static Sprite HeadIn(string folder, Face face) =>
        Assets.Sprite($"{folder}/head-{face.ToString().ToLowerInvariant()}");
}
