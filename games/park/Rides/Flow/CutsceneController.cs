/*
 * Drives a state player page by page with the triggers "next" and "back". isEarly decides whether
 * a press back leaves the page or restarts its clip; the state player's pages clear it and mark
 * the last page by calling OnAnimationRunnig and SetAsLastScene. After the last page, NextScene
 * loads the next scene, if one is named.
 */
namespace Pluvo.Games.Park;

/// <summary>Steps through a ride's story. A press while a cut scene plays skips to its end or restarts it.</summary>
public abstract class CutsceneController<TRide> : Component where TRide : IRide
{
    private const float Finished = 0.99f;
    private const float LoadingTime = 1;

    public string sceneToLoad = "";
    public StatePlayer cutsceneAnimator = null!;

    private bool isEarly = true;
    private bool isLastScene;

    public int currCutscene { get; private set; }

    protected virtual string Destination => sceneToLoad;

    public void NextScene()
    {
        if (cutsceneAnimator.Current.Progress < Finished)
        {
            cutsceneAnimator.Play(cutsceneAnimator.Current.Name, at: 1);
            // The jump passes over the clip's own call that clears this.
            isEarly = false;
        }
        else if (!isLastScene)
        {
            isEarly = true;
            currCutscene++;
            cutsceneAnimator.Trigger("next");
        }
        else if (sceneToLoad != "")
        {
            SceneTransitionController<TRide>.minimalTimeToLoad = LoadingTime;
            SceneTransitionController<TRide>.static_LoadScene(Destination, SceneTransitionController<TRide>.Default);
        }
    }

    public void BackScene()
    {
        if (!isEarly)
        {
            isEarly = true;
            cutsceneAnimator.Play(cutsceneAnimator.Current.Name, at: 0);
        }
        else if (currCutscene > 0)
        {
            // Without this, NextScene would load the scene from the page before the last.
            isLastScene = false;
            currCutscene--;
            cutsceneAnimator.Trigger("back");
        }
    }

    public void OnAnimationRunnig() => isEarly = false;

    public void SetAsLastScene() => isLastScene = true;
}
