namespace qz011brane;

/// <summary>The stage being played, the highest one unlocked in this visit, the stage table and the changes of scene.</summary>
public sealed class qz011braneSceneController : TemplateSingleton<qz011braneSceneController>
{
    public const int StageCount = 5;

    private const string PointsToPass = "400";

    /// <summary>Speed and acceleration are in hundredths. Only the first two wrong pictures are ever offered.</summary>
    private static readonly (string Right, string[] Wrong, string Speed, string Acceleration)[] Table =
    [
        ("Picture8", ["Picture13", "Picture1", ""], "50", "3.5"),
        ("Picture18", ["Picture7", "Picture5", ""], "70", "4.0"),
        ("Picture6", ["Picture2", "Picture10", ""], "90", "4.5"),
        ("Picture14", ["Picture17", "Picture16", ""], "110", "5.0"),
        ("Picture12", ["Picture9", "Picture4", "Picture15"], "130", "5.5"),
    ];

    public int stageId = 1;
    public int lastStage = 1;

    /// <summary>A number that is no stage counts as the nearest one.</summary>
    public int getStageId() => Math.Clamp(stageId, 1, StageCount);

    public int getLastStage() => lastStage;

    public void SetStageId(int newStageId) => stageId = newStageId;

    /// <summary>Rows: the right pictures; the wrong ones; the question and the points to pass; speed and acceleration.</summary>
    public string[,] GetStageData()
    {
        int index = getStageId() - 1;
        var (right, wrong, speed, acceleration) = Table[index];
        return new[,]
        {
            { right, "", "" },
            { wrong[0], wrong[1], wrong[2] },
            { qz011braneDataController.instance.GetQuestion(index) ?? "", PointsToPass, "" },
            { speed, acceleration, "" },
        };
    }

    /// <summary>Any pass unlocks one more stage, even that of a replay.</summary>
    public void AdvanceLastStage() => lastStage = Math.Min(lastStage + 1, StageCount);

    public void ChangeScene(string sceneName)
    {
        qz011braneSoundController.instance.LoadBGM(sceneName);
        Load(sceneName);
    }

    public void RestartStage() => Load(RiverQuizModule.Game);

    public void NextStage()
    {
        stageId++;
        RestartStage();
    }

    private static void Load(string sceneName)
    {
        Time.Scale = 1;
        Scenes.Load(sceneName);
    }
}
