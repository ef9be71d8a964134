namespace qz010lotur;

/// <summary>The template of what lasts for a visit, with the match's tuning.</summary>
internal static class Visit
{
    /// <summary>Slow enough for a small child to see the lane light up and get there.</summary>
    public static RoundConfig FirstRound { get; } = new(2.5f, 1, 1.25f);

    public static PersistentObject Template()
    {
        var node = Node.Template("Persistent");
        node.Tag = PersistentObject.Tag;
        var persistent = node.Add<PersistentObject>();
        persistent.myAudioSource = persistent.gameSoundSource = node.Music("music/match");
        persistent.gameOverSoundSource = node.Music("music/results", autoPlay: false);
        persistent.gameSound = persistent.gameSoundSource.Sound;
        (persistent.character, persistent.opponent) = (GameCharacter.Character.KELVU, GameCharacter.Character.KROLO);
        persistent.gameConfig = new()
        {
            firstRound = FirstRound,
            secondRound = new(2.8f, 1.05f, 1.4f),
            thirdRound = new(3.1f, 1.1f, 1.6f),
            pointPerReflect = 10,
            pointsPerRound = 100,
            scores =
            [
                new(GameOverType.FAILURE, 0, 300),
                new(GameOverType.WIN_MINOR, 300, 320),
                new(GameOverType.WIN_AVERAGE, 320, 360),
            ],
        };
        return persistent;
    }

    /// <summary>Begins a visit for a scene that was opened directly, during development.</summary>
    public static void Ensure()
    {
        if (PersistentObject.instance is null)
            Template().Node.Copy().KeepAcrossScenes();
    }
}
