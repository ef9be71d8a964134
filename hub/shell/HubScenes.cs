/*
 * Keeps the scene names in one place, as constants to load scenes by and to compare loaded names
 * with, and tests whether a name is among the hub's own.
 */
namespace Pluvo.Hub;

/// <summary>The names of the hub's scenes.</summary>
public static class HubScenes
{
    public const string Bootstrap = "start";
    public const string Splash = "splash";
    public const string Home = "home";
    public const string Favorites = "favorites";
    public const string Tags = "tags";
    public const string TagsResult = "tags-result";
    public const string Profile = "perfil";
    public const string Sponsor = "sponsor";
    public const string Advert = "advert";
    public const string Parents = "parents";

    /// <summary>
    /// The match is exact. Advert is not in the list, so "advert" gives false.
    /// </summary>
    public static bool Contains(string scene) =>
        scene is Bootstrap or Splash or Home or Favorites or Tags or TagsResult or Profile or Sponsor or Parents;
}
