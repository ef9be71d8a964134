namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The animations of the three pests and of their warnings, by id.</summary>
public sealed class EnemySpriteHolder : Component
{
    public StatePlayer enemy_01_type_01 = null!, enemy_02_type_02 = null!, enemy_03_type_03 = null!;
    public StatePlayer enemyIndicator_01 = null!, enemyIndicator_02 = null!, enemyIndicator_03 = null!;

    private StatePlayer[] dogSpriteList = [];
    private StatePlayer[] dogIndicatorSpriteList = [];

    public StatePlayer GetEnemySpriteByID(int id) => dogSpriteList[id];

    public StatePlayer GetEnemyIndicatorSpriteByID(int id) => dogIndicatorSpriteList[id];

    protected override void OnCreate()
    {
        dogSpriteList = [enemy_01_type_01, enemy_02_type_02, enemy_03_type_03];
        dogIndicatorSpriteList = [enemyIndicator_01, enemyIndicator_02, enemyIndicator_03];
    }
}
