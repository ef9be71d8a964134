/*
 * Derives a catalogue's file name and its download address from one stem, so the cached copy and
 * the server's file are named alike.
 */
namespace Pluvo.Hub;

/// <summary>The catalogues' fixed names, the same on the server and in the data folder.</summary>
public static class Catalogues
{
    public const string Configuration = "coNchxWzMSDXnd8A96";
    public const string PackageList = "ab6BnQR9AZCHKgnH38";
    public const string Games = "gaRq2SqXxMS4gCKSkw";
    public const string Tags = "ta74DXmZTd5W5W9JqK";
    public const string Sponsors = "spX5Hy2CaDRkcAqDmV";
    public const string Avatars = "avSAxx9bffeFzRZntt";
    public const string Themes = "thDavnvqh5c7EpDUg8";
    public const string Boxes = "pbY7DMRgStWuzE4RfW";

    public static string FileOf(string stem) => stem + ".bin";

    /// <summary>
    /// Nothing is put between folder and file name, so xmlsFolderUrl must end with "/".
    /// </summary>
    public static string AddressOf(string stem) => EnviromentConfiguration.Instance!.xmlsFolderUrl + FileOf(stem);
}
