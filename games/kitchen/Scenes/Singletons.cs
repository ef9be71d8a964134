/*
 * Fills in the sound and data controllers on a root node that the caller supplies. The two methods
 * are independent of each other, and each hands its controller what it needs before any scene uses
 * it.
 */
namespace qz030Kizmorada;

/// <summary>The templates of what lasts for a whole visit.</summary>
internal static class Singletons
{
    private const int Levels = 15;

    /// <summary>
    /// All eleven effect fields need a cue, because MuteAllSfx goes through each of them and would
    /// fail on a null.
    /// </summary>
    public static void BuildSound(Node root)
    {
        var sounds = root.Add<qz030SoundController>();
        sounds.musicBackground = root.Music("music");
        (sounds.sfxFridge, sounds.sfxObjectLeft) = (root.Cue("cues/fridge"), root.Cue("cues/not-left"));
        (sounds.sfxOven, sounds.sfxObjectRight) = (root.Cue("cues/oven"), root.Cue("cues/not-right"));
        (sounds.sfxCabinet, sounds.sfxObjectUp) = (root.Cue("cues/cabinet"), root.Cue("cues/not-up"));
        (sounds.sfxSink, sounds.sfxObjectDown) = (root.Cue("cues/sink"), root.Cue("cues/not-down"));
        (sounds.sfxVictory, sounds.sfxLoose) = (root.Cue("sfx/win"), root.Cue("sfx/lose"));
        sounds.sfxError = root.Cue("sfx/wrong");
    }

    public static void BuildData(Node root)
    {
        var holder = root.Add<AssetBundleDataHolder>();
        holder.fileName = "levels";

        var data = root.Add<qz030DataController>();
        (data.initialAction, data.dataHolder) = (DataControllerActions.LoadFromBundle, holder);
        data.reskinIds = [KitchenModule.BaseName, qz030DataController.DefaultReskin];
        // DefaultData makes a record of 15 levels for both ids above, and AppendNewRecord uses the
        // same count.
        data.numberOffLevels = data.newNumberOffLevels = Levels;
    }
}
