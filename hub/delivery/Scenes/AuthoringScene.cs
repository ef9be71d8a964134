/*
 * Lays out a desk with one row per catalogue, each with a button that runs that catalogue's
 * writer. Build adds the reader first, then calls Tool for each row, which puts a writer on its
 * own child node and gives it labels for success and failure. The buttons on the right belong to
 * no single row.
 */
namespace Pluvo.Hub;

/// <summary>A development scene for those who fill a content server by hand.</summary>
internal static class AuthoringScene
{
    public const string Name = "authoring";

    private const float RowHeight = 100;

    public static void Build(Scene scene)
    {
        scene.Backdrop("delivery/journey");
        var hud = scene.Hud;
        var desk = hud.Box("desk", (0, -30), 1180, 620).Skin("ui/slab", Palette.Ink).Node;
        hud.Ribbon("Catálogos do servidor", Anchor.TopCentre, 680);
        scene.Add<XMLDataReaderScriptable>();

        Tool<EncryptAvatar>(desk, "Avatares", 0).pathText = desk.Text("", (0, -262), 22, width: 1100, lines: 1);
        Tool<EncrypThemes>(desk, "Temas", 1);
        Tool<EncryptGames>(desk, "Jogos", 2);
        Tool<EncryptSponsor>(desk, "Patrocínios", 3);
        Tool<EncryptTags>(desk, "Etiquetas", 4);

        var cleaner = Node.Template("cleaner");
        cleaner.Add<DeleteDisallowedFiles>();
        desk.PluvoPuppet(130, new(390, 150)).Pose = Pose.Wave;
        desk.TextButton("Tudo", (390, -80), scene.Add<EncryptEverything>().onClick, Icon.Download);
        // Each press wakes a fresh copy of the template and destroys it after a delay, so the
        // template itself stays ready for the next press.
        desk.TextButton("Limpar", (390, -180), () => cleaner.Copy().Destroy(1), Icon.Bin, Palette.Coral);
    }

    private static T Tool<T>(Node desk, string title, int row) where T : CatalogueWriter, new()
    {
        // Rows go down from 220 in steps of RowHeight: row 0 is at 220 and row 4 at -180. A row 5
        // would land at -280, against the path text at -262.
        float y = 220 - row * RowHeight;
        var tool = desk.Child(typeof(T).Name).Add<T>();
        desk.TextButton(title, (-390, y), tool.Onclick, colour: Palette.Sky);
        tool.successMessage = desk.Text("Arquivo criado!", (-20, y), width: 400, lines: 1);
        tool.errorMessage = desk.Text("Confira o arquivo de origem.", (-20, y), width: 400, lines: 1);
        return tool;
    }
}
