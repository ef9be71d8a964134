namespace Pluvo.Games.Park;

/// <summary>The park's best scores. Writing one offers it: only a higher score is kept. In a scene, it shows them.</summary>
public abstract class Ranking<TRide> : Component where TRide : IRide
{
    // A ride trusts what it has read once, until a ranking screen starts.
    private static int? _bumper;
    private static int? _roller;
    private static int? _toboga;

    public Label? bumperText;
    public Label? rollerText;
    public Label? tobogaText;

    public static int bumper
    {
        get => Read(ref _bumper, ScoreKeys.key_bumper);
        set => Offer(ref _bumper, ScoreKeys.key_bumper, value);
    }

    public static int roller
    {
        get => Read(ref _roller, ScoreKeys.key_roller);
        set => Offer(ref _roller, ScoreKeys.key_roller, value);
    }

    public static int toboga
    {
        get => Read(ref _toboga, ScoreKeys.key_toboga);
        set => Offer(ref _toboga, ScoreKeys.key_toboga, value);
    }

    protected override void OnStart()
    {
        _bumper = _roller = _toboga = null;
        Show(bumperText, bumper);
        Show(rollerText, roller);
        Show(tobogaText, toboga);
    }

    private static void Show(Label? text, int score) => text?.Text = $"{score}";

    private static int Read(ref int? cache, string key) => cache ??= Services.Preferences.GetInt(key);

    private static void Offer(ref int? cache, string key, int score)
    {
        if (Read(ref cache, key) >= score)
            return;

        cache = score;
        Services.Preferences.SetInt(key, score);
    }
}
