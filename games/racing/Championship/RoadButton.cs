namespace qz032tarquela;

/// <summary>Chooses a road, once it is open and its padlock has come off.</summary>
public sealed class RoadButton : Component
{
    public const float UnlockTime = 1;

    public int index;

    private StatePlayer anim = null!;

    public bool isUnlocked { get; private set; }

    public void RoadSelected()
    {
        if (SceneChanger.instance is not { IsChanging: false } changer)
            return;
        SoundController.instance.Play(isUnlocked ? Cues.Click : Cues.Lock);
        if (!isUnlocked)
            return;
        Data.instance!.SetCurrentRoad(index);
        changer.LoadGameFromSelection();
    }

    protected override void OnCreate() => anim = Get<StatePlayer>();

    protected override void OnStart()
    {
        var data = Data.instance!;
        if (!data.CheckRoadUnlocked(index))
        {
            anim.Play("Locked");
        }
        else if (data.IsRoadUnlockedFirstTime(index))
        {
            Run(Unlock(data));
        }
        else
        {
            anim.Play("Unlocked");
            isUnlocked = true;
        }
    }

    private IEnumerator<Wait> Unlock(Data data)
    {
        anim.Play("Transition");
        yield return Wait.Seconds(UnlockTime);
        // A show cut short by leaving is shown again, and a quit may just have reset the flag for the next championship.
        if (SceneChanger.instance is { IsChanging: true })
            yield break;
        isUnlocked = true;
        data.UnlockRoadFirstTime(index, false);
    }
}
