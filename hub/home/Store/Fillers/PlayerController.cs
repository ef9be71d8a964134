using DataBank;
using Microsoft.Data.Sqlite;

/// <summary>Records this device as a player in the local store. It is internal because games have classes of this name.</summary>
internal sealed class PlayerController : Component
{
    protected override void OnStart()
    {
        string device = Services.Device.Id;
        StoreWork.Start(this, () =>
        {
            try
            {
                using var players = new PlayerDb();
                players.addData(new PLayerEntity(device, "false"));
            }
            catch (Exception error) when (error is SqliteException or IOException or InvalidOperationException)
            {
                Log.Info("Could not add player to Db");
            }
            return true;
        });
    }

    protected override void OnQuit() => StoreWork.FinishBeforeQuitting();
}
