namespace Pluvo.Common;

/// <summary>Who the animals are, and their still pictures.</summary>
public static class Cast
{
    private static readonly (string Name, string Species, string Article)[] Members =
    [
        ("Cacá", "capivara", "a"),
        ("Tico", "tucano", "o"),
        ("Mimi", "mico-leão-dourado", "a"),
        ("Jaci", "onça-pintada", "a"),
        ("Bolota", "tatu-bola", "o"),
        ("Lara", "arara", "a"),
        ("Zeca", "sapo", "o"),
        ("Tatá", "tartaruga", "a"),
        ("Beto", "boto-cor-de-rosa", "o"),
        ("Dengo", "bicho-preguiça", "o"),
    ];

    public static IReadOnlyList<Animal> All { get; } = Enum.GetValues<Animal>();

    extension(Animal animal)
    {
        /// <summary>What the children call it: "Cacá".</summary>
        public string Name => Members[(int)animal].Name;

        /// <summary>Its kind, in Portuguese: "capivara".</summary>
        public string Species => Members[(int)animal].Species;

        /// <summary>The article that goes before its name: "a" or "o".</summary>
        public string Article => Members[(int)animal].Article;

        /// <summary>A round badge, 200 px across.</summary>
        public Sprite Portrait => Assets.Sprite($"{animal.Folder}/portrait");

        internal string Folder => $"cast/{animal.ToString().ToLowerInvariant()}";

        /// <summary>The head alone, pivoted on its neck.</summary>
        public Sprite Head(Face face = Face.Normal) => HeadIn(animal.Folder, face);
    }

    internal static Sprite HeadIn(string folder, Face face) =>
        Assets.Sprite($"{folder}/head-{face.ToString().ToLowerInvariant()}");
}
