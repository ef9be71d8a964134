namespace qz018tovikepraia;

/// <summary>The stock of pieces to sort, by <see cref="BinType"/>.</summary>
public sealed class PlayerControllerGame2 : Component
{
    public int[] trashTypes = new int[3];

    protected override void OnCreate() =>
        trashTypes = [GameData.GetTotalPapper(), GameData.GetTotalPlastic(), GameData.GetTotalMetal()];
}
