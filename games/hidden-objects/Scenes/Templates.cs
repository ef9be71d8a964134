/*
 * Prepares the objects that are copied at run time. Data and Sound add their controllers to a root
 * they are handed and fill in the fields, while Holder and FindEffect each make a template node of
 * their own and return the part that callers need.
 */
namespace PluvoGames.Games.QZ031;

/// <summary>The objects that the game copies: its two singletons, a picture's holder and the burst of a find.</summary>
internal static class Templates
{
    public static void Data(Node root)
    {
        var holder = root.Add<AssetBundleDataHolder>();
        holder.fileName = $"{HiddenObjectsModule.BaseName}-data";
        var levels = root.Add<qz031DataController>();
        (levels.initialAction, levels.dataHolder) = (DataControllerActions.LoadFromBundle, holder);
        levels.reskinIds = [HiddenObjectsModule.BaseName];
        levels.totalLevels = 5;
        // Must stay the product of the other two totals: 5 levels of 8 items make 40.
        levels.itensTotal = 40;
        levels.itensPerLevel = 8;
    }

    public static void Sound(Node root)
    {
        // The search tune has autoPlay off, so it stays silent until qz031SoundController.LoadGame
        // plays it.
        var sound = root.Add<qz031SoundController>();
        (sound.musicIntro, sound.musicGame) = (root.Music("music/opening"), root.Music("music/search", autoPlay: false));
        (sound.sfxHit, sound.sfxWrong) = (root.Cue("sounds/found"), root.Cue("sounds/missed"));
    }

    public static AssetHolder Holder()
    {
        var holder = Node.Template("holder");
        // The view starts disabled, so a fresh copy draws nothing until it is enabled.
        holder.Add<SpriteView>().Enabled = false;
        holder.Add<AssetBundleTriggerLoader>().type = AssetType.RENDERER;
        return holder.Add<AssetHolder>();
    }

    public static Node FindEffect()
    {
        var stars = Node.Template("find effect").Add<ParticleEmitter>();
        stars.Sprites = [Assets.Sprite("ui/fx/star"), Assets.Sprite("ui/fx/sparkle")];
        stars.Colours = [Palette.Sun, Colour.White, Palette.Pink];
        stars.Burst = 22;
        stars.Speed = (3, 7);
        stars.Drag = 4;
        // The longest life, 0.9, is under the one second after which Target destroys its copy of
        // the effect.
        stars.Life = (0.6f, 0.9f);
        (stars.Size, stars.Spin) = ((0.5f, 1), (-180, 180));
        return stars.Node;
    }
}
