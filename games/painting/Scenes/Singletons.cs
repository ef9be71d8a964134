/*
 * Builds the three templates that outlive a single scene: the data object, the sound table and the
 * curtain. BuildData and BuildSound fill a root that they are given, while Curtain makes its own
 * and returns it. The state and part names in Curtain must match the nodes made beside them and
 * the state that Fade plays.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The templates of what lasts for a visit.</summary>
internal static class Singletons
{
    private const int Stripes = 7;
    private const float StripeTravel = 900;

    /// <summary>
    /// The first tune is the one marked to play when loaded, so the order matters.
    /// </summary>
    private static readonly string[] Tunes = ["musiccover", "musicingame", "musicportal", "musicgameover"];

    private static readonly string[] Cues =
    [
        "buttonclick", "countdown", "movement", "attack01", "enemyattack", "enterportal", "fillboard", "bonuspoint",
        "itemspawn", "collectitem", "eatfood", "highscore", "lowhealth", "lowtime",
    ];

    public static void BuildData(Node root)
    {
        var data = root.Add<qz034Data>();
        (data.scoreGrid, data.phaseScore) = (10, 100);
        var holder = root.Child("holder");
        // Switched off before the data holder is added, so that the holder cannot wake early.
        // qz034Data switches it on once the bundle is there.
        holder.Active = false;
        data.dataHolder = holder.Add<AssetBundleDataHolder>(added => added.fileName = qz034Data.FileName);
    }

    public static void BuildSound(Node root)
    {
        var table = root.Add<qz034SoundController>();
        table.UseMixer("qz034-Mixer");
        table.audioCombinations =
            [.. Tunes.Select(name => Entry(name, AudioType.Music)), .. Cues.Select(name => Entry(name, AudioType.Sfx))];

        // One name serves as both the table's key and the clip's file name, so renaming a cue also
        // affects callers such as qz034Data, which plays "highscore".
        AudioCombination Entry(string name, AudioType type) => new()
        {
            name = name,
            type = type,
            source = root.ClipHolder($"sound/{name}"),
            sound = new() { volume = 1, pitch = 1, loop = type == AudioType.Music, playWhenLoaded = name == Tunes[0] },
        };
    }

    /// <summary>
    /// Stripes of paint that run down the screen, and cover it from 0.4 s to 0.6 s. Meanwhile nothing can be tapped.
    /// </summary>
    public static Node Curtain()
    {
        var root = Node.Template("Fade").AsCanvas(order: Screens.FadeOrder);
        root.Add<Fade>();
        var curtain = root.Blocker("curtain");

        var states = new StateMachine("curtain");
        states.State("Rest");
        var fade = states.State("Fade", 1).Part("curtain").Active(true).Then("Rest");
        for (int i = 0; i < Stripes; i++)
        {
            // Seven stripes, 183 apart, centred on the screen: x runs from -549 to 549. Each
            // begins 900 above the middle.
            var stripe = curtain.Picture("hud/stripe", ((i - 3) * 183, StripeTravel)).Named($"stripe-{i}");
            stripe.Colour = Splash.Rainbow[i];
            // Multiplying by 3 modulo 7 gives 0, 3, 6, 2, 5, 1, 4, so the stripes fall out of
            // step. The longest lag is 6 × 0.015 = 0.09 s: the last stripe lands at 0.39 s and the
            // first leaves at 0.6 s.
            float lag = i * 3 % Stripes * 0.015f;
            fade.Part($"curtain/stripe-{i}")
                .Y((0, 0), (0.3f + lag, -StripeTravel), (0.6f + lag, -StripeTravel), (1, -2 * StripeTravel));
        }

        root.Add<StatePlayer>().Machine = states;
        return root;
    }
}
