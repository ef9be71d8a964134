using Pluvo.Platform;

namespace Pluvo.Host;

/// <summary>What to tell the family, who opened the app from a menu and see no terminal, when its data folder will not do.</summary>
public static class FolderTrouble
{
    public const string InUse =
        "O Pluvo Games já está aberto.\n\nVolte para a janela que já está aberta, ou feche-a antes de abrir o jogo outra vez.";

    public const string Full =
        "O disco está cheio, e o Pluvo Games precisa de um pouco de espaço para guardar o perfil e os jogos.\n\n"
        + "Libere algum espaço e abra o jogo outra vez.";

    public static string Unwritable(string folder) =>
        $"O Pluvo Games não consegue guardar nada na pasta dos seus dados:\n\n{folder}\n\n"
        + "Verifique se essa pasta existe e se é permitido gravar nela, e abra o jogo outra vez.";

    /// <summary>Why a folder that failed with this could not be used.</summary>
    public static string Explain(string folder, Exception failure) =>
        DiskRoom.IsDiskFull(failure) ? Full : Unwritable(folder);
}
