namespace qz010lotur;

/// <summary>What lasts for a visit: the tuning, the chosen characters, the last result and the music.</summary>
public sealed class PersistentObject : Component
{
    public const string Tag = "PersistentObject";

    private const float MenuVolume = 0.5f;

    public Sound? gameSound;
    public SoundSource gameSoundSource = null!;
    public SoundSource gameOverSoundSource = null!;

    /// <summary>The source whose volume follows the scene. Without it the music is never switched.</summary>
    public SoundSource? myAudioSource;
    public IngameValues gameConfig = null!;
    public MatchResults? lastResult;
    public GameCharacter.Character character;
    public GameCharacter.Character opponent;

    public static PersistentObject? instance { get => field.Live; private set; }

    public static bool Criado { get; private set; }

    public Dictionary<string, string> PersistentData { get; private set; } = [];

    public static void PlayGameOverSound() => instance?.SwitchMusic(instance.gameSoundSource, instance.gameOverSoundSource);

    public static void PlayMainSound() => instance?.SwitchMusic(instance.gameOverSoundSource, instance.gameSoundSource);

    /// <summary>Flips the mute flag, and everything that sounds with it.</summary>
    public static void ToggleMute()
    {
        GlobalGameSettings.SoundIsMuted = !GlobalGameSettings.SoundIsMuted;
        instance?.FollowMuteFlag();
    }

    protected override void OnCreate()
    {
        (instance, Criado, PersistentData) = (this, true, []);
        GlobalGameSettings.InstructionsOnStart = true;
        FollowMuteFlag();
    }

    protected override void OnSceneLoaded(string scene) =>
        myAudioSource?.Volume = scene is TableTennisModule.Open or TableTennisModule.Match ? 1 : MenuVolume;

    private void FollowMuteFlag() =>
        gameSoundSource.Muted = gameOverSoundSource.Muted = Audio.Effects.Muted = GlobalGameSettings.SoundIsMuted;

    private void SwitchMusic(SoundSource from, SoundSource to)
    {
        if (myAudioSource is null)
            return;
        from.Stop();
        to.Play();
    }

    /// <summary>How a match ended.</summary>
    public sealed record MatchResults(int playerRounds, int opponentRounds, int totalScore);

    /// <summary>The tuning of a match.</summary>
    public sealed class IngameValues
    {
        /// <summary>The ball's speed while the player has no point, one, and more.</summary>
        public required RoundConfig firstRound;
        public required RoundConfig secondRound;
        public required RoundConfig thirdRound;

        /// <summary>The score for each return by the player.</summary>
        public int pointPerReflect;

        /// <summary>The score for each point won by the player.</summary>
        public int pointsPerRound;
        public List<GameOverValues> scores = [];
        public int rounds = 3;

        /// <summary>The points that win a match.</summary>
        public int Rounds => rounds;

        public GameOverType GetGameOver(int score) =>
            scores.Find(band => band.startingScore <= score && score < band.endingScore)?.type ?? GameOverType.WIN_ABSOLUTE;

        /// <summary>A band of scores, without its upper end.</summary>
        public sealed record GameOverValues(GameOverType type, int startingScore, int endingScore);
    }
}
