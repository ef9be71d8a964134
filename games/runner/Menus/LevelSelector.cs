/*
 * Once, on start, looks up the chosen runner in qz006Level_check and that runner's progress in
 * qz006PlayerData, then switches the images so that one of three looks shows.
 */
namespace qz006rustq;

/// <summary>Dresses a level's button as locked, open or won for the chosen runner.</summary>
public sealed class LevelSelector : Component
{
    public Image lock_img = null!, unlock_img = null!, score = null!;
    public Label score_text = null!, score_text_shadow = null!;
    public Image coin = null!, coinDeactivated = null!;

    /// <summary>Carries the tap target, so a locked level has none.</summary>
    public Image button = null!;
    public int level;

    protected override void OnStart()
    {
        var (levelCheck, playerData) = (qz006Level_check.instance, qz006PlayerData.instance);
        int runner = levelCheck.get_player();
        int unlocked = playerData.getLevelUnlocked(runner);
        int best = playerData.getScore(runner, level);
        bool hasCoin = playerData.getCoin(runner, level);
        Log.Info($"PlayerData level {level} : {unlocked} LEVEL UNLOCKED {best} SCORE {hasCoin} COIN");

        bool open = level <= unlocked;
        // A level counts as won through its best score alone. With 3 levels unlocked, level 3 with
        // a best of 0 shows unlock_img, with 200 it shows score, and level 4 shows lock_img.
        bool won = open && best > 0;
        (lock_img.Node.Active, button.Node.Active) = (!open, open);
        (unlock_img.Node.Active, score.Node.Active) = (open && !won, won);
        (coin.Node.Active, coinDeactivated.Node.Active) = (won && hasCoin, won && !hasCoin);
        score_text.Text = score_text_shadow.Text = $"{best}";
    }
}
