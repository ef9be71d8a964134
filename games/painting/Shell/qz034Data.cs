using System.Xml;
using System.Xml.Linq;
using System.Xml.XPath;

namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>
/// What lasts for one visit: the scores, the pad's side, and the look that the package's configuration asks for.
/// </summary>
[Template(TemplateName, WhenMissing = "There's no definition for Data")]
public sealed class qz034Data : TemplateSingleton<qz034Data>
{
    public const string TemplateName = "qz034-Data";
    public const string FileName = "xmlInfo";

    /// <summary>On an inactive object: it loads once, as it wakes, so it must not wake before the package is in.</summary>
    public AssetBundleDataHolder dataHolder = null!;
    public int phaseScore;
    public int scoreGrid;

    /// <summary>The pad is on the left, and the attack button on the right.</summary>
    public bool defaultController = true;

    // The configuration. Its values stay text until Looks applies them.
    public TextAsset? xml;
    public string? hudNoDynamicText, hudDynamicText, attackNumberText, attackMultiplierText, resultText;
    public string? attackNumberTextEffect, attackMultiplierTextEffect;
    public string? hudNoDynamicColor, hudDynamicColor, attackNumberColor, attackMultiplierColor, resultColor;
    public string? attackMultiplierDeactivateColor, attackButtonDeactivateColor;
    public string? boardColor, cameraColor, attackEffect, loadCutsceneBar, loadCutsceneBarHolder;
    public string? shadowGeneralTextColor, shadowAttackColor;
    public string? frameTime01, frameTime02, frameTime03;
    public int? shadowX, shadowY;

    private int playerScore;
    private int playerHighScore;

    public float PlayerScore => playerScore;

    public float PlayerHighScore => playerHighScore;

    /// <summary>Passing the best score is heard at once, but the best score itself waits for the game's end.</summary>
    public void IncreaseScore(int Points)
    {
        bool wasBehind = playerScore <= playerHighScore;
        playerScore += Points;
        if (playerHighScore >= 1 && wasBehind && playerScore > playerHighScore)
            qz034SoundController.instance(nameof(qz034Data)).Play("highscore");
    }

    public void FloorScore() => IncreaseScore(scoreGrid);

    /// <summary>Every phase pays the same.</summary>
    public void PhaseScore(int currentPhase) => IncreaseScore(phaseScore);

    public void BonusScore(int timeFactor) => IncreaseScore(timeFactor);

    public void CheckHighScore() => playerHighScore = Math.Max(playerHighScore, playerScore);

    public void ResetScore() => playerScore = 0;

    /// <summary>Whatever the text does not give, or all of it if it is not XML, stays as it was.</summary>
    public void readXml(string xmlData)
    {
        try
        {
            Read(XDocument.Parse(xmlData));
        }
        catch (XmlException damage)
        {
            Log.Warning($"The painting game's configuration is damaged: {damage.Message}");
        }
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        Run(LoadFromBundle());
    }

    private IEnumerator<Wait> LoadFromBundle()
    {
        TextAsset? dataFromBundle = null;
        while (dataFromBundle is null)
        {
            yield return Wait.Frame;
            dataHolder.Node.Active |= AssetBundleManager.instance?.AssetBundleInstance is not null;
            dataFromBundle = dataHolder.RequestTextAsset();
        }

        xml = dataFromBundle;
        readXml(xml.Text);
    }

    private void Read(XDocument file)
    {
        var group = Group("fontSize");
        Take("hudNoDynamic", ref hudNoDynamicText);
        Take("hudDynamic", ref hudDynamicText);
        Take("attackNumber", ref attackNumberText);
        Take("attackMultiplier", ref attackMultiplierText);
        Take("result", ref resultText);
        Take("attackNumberEffect", ref attackNumberTextEffect);
        Take("attackMultiplierEffect", ref attackMultiplierTextEffect);

        group = Group("fontColor");
        Take("hudNoDynamic", ref hudNoDynamicColor);
        Take("hudDynamic", ref hudDynamicColor);
        Take("attackNumber", ref attackNumberColor);
        Take("attackMultiplier", ref attackMultiplierColor);
        Take("deactivateAttackMultiplier", ref attackMultiplierDeactivateColor);
        Take("result", ref resultColor);

        group = Group("objectColor");
        Take("boardColor", ref boardColor);
        Take("mainCamera", ref cameraColor);
        Take("attackEffect", ref attackEffect);
        Take("loadCutsceneBar", ref loadCutsceneBar);
        Take("loadCutsceneHolder", ref loadCutsceneBarHolder);
        Take("deactivateAttackButton", ref attackButtonDeactivateColor);

        group = Group("textShadow");
        shadowX = Looks.Whole(Value("x")) ?? shadowX;
        shadowY = Looks.Whole(Value("y")) ?? shadowY;
        Take("generalTextColor", ref shadowGeneralTextColor);
        Take("attackColor", ref shadowAttackColor);

        group = Group("cutscene");
        Take("frameTime01", ref frameTime01);
        Take("frameTime02", ref frameTime02);
        Take("frameTime03", ref frameTime03);

        XElement? Group(string name) => file.XPathSelectElement($"//texts/{name}");

        string? Value(string name) => group?.Elements(name).LastOrDefault()?.Value;

        void Take(string name, ref string? setting) => setting = Value(name) ?? setting;
    }
}
