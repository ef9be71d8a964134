/*
 * Passes button presses on as events and keeps the rule for a ride's pause flag. Opening a popup
 * or calling Hold sets the flag at once; closing one or calling Release goes through Resume, which
 * clears it only if nothing else holds the ride. Show and Hide send triggers to the state player
 * on the same object. The copy created last is the instance that the static methods use.
 */
namespace Pluvo.Games.Park;

/// <summary>Hears one of a ride's controls.</summary>
public delegate void OnButton();

/// <summary>Turns a ride's controls into events, runs its instruction and pause popups, and decides when it may go on.</summary>
public abstract class MinigameInterfaceController<TRide> : Component where TRide : IRide
{
    private const float StartDelay = 0.1f;

    public SimplePopup? instructionPopup;
    public SimplePopup? pausePopup;

    private StatePlayer m_animator = null!;
    /// <summary>
    /// A count, so that two overlapping holds need two releases.
    /// </summary>
    private int holds;

    public event OnButton? onLeftDown;
    public event OnButton? onLeftUp;
    public event OnButton? onLeftClick;
    public event OnButton? onRightDown;
    public event OnButton? onRightUp;
    public event OnButton? onRightClick;
    public event OnButton? onStartClick;
    public event OnButton? onInstrucionClose;

    public static MinigameInterfaceController<TRide>? instance { get => field.Live; private set; }

    private bool IsHeld => holds > 0 || pausePopup is { IsOpen: true } || instructionPopup is { IsOpen: true };

    /// <summary>Pauses the ride until <see cref="Release"/>, whichever popups close meanwhile.</summary>
    public static void Hold()
    {
        instance?.holds += 1;
        GlobalGameState<TRide>.IsPaused = true;
    }

    /// <summary>Ends one <see cref="Hold"/>. The ride goes on unless something else holds it.</summary>
    public static void Release()
    {
        instance?.holds -= 1;
        Resume();
    }

    public void OnLeftDown() => onLeftDown?.Invoke();

    public void OnLeftUp() => onLeftUp?.Invoke();

    public void OnLeftClick() => onLeftClick?.Invoke();

    public void OnRightDown() => onRightDown?.Invoke();

    public void OnRightUp() => onRightUp?.Invoke();

    public void OnRightClick() => onRightClick?.Invoke();

    public void OnStartClick() => onStartClick?.Invoke();

    public void OnInstructionClick(bool firstTime)
    {
        if (instructionPopup is null)
            return;

        GlobalGameState<TRide>.IsPaused = true;
        instructionPopup.Open(OnInstructionClose);
        ShowSteering(false);
    }

    public void OnInstructionClose()
    {
        // SimplePopup.Close clears IsOpen before it calls this, so the popup no longer counts as a
        // hold here.
        Resume();
        onInstrucionClose?.Invoke();
        ShowSteering(true);
    }

    public void OnPauseClick(bool pause)
    {
        if (pause)
        {
            GlobalGameState<TRide>.IsPaused = true;
            pausePopup?.Open(null);
        }
        else
        {
            // Closing comes first, since Resume reads IsOpen; the other order would leave the ride
            // paused.
            pausePopup?.Close();
            Resume();
        }
    }

    public void Show(bool useTime)
    {
        // The show states test this flag when the trigger arrives, so it is set first.
        m_animator.Set("useTime", useTime);
        m_animator.Trigger("show");
    }

    public void Hide() => m_animator.Trigger("hide");

    protected virtual void ShowSteering(bool shown)
    {
    }

    protected override void OnCreate() => (instance, m_animator) = (this, Get<StatePlayer>());

    protected override void OnStart()
    {
        // Without the popup the ride starts by the same path as after closing it, so
        // onInstrucionClose is raised either way.
        if (instructionPopup is not null && Services.Preferences.GetInt("ingame_start_instruction") != 0)
            OnInstructionClick(false);
        else
            After(StartDelay, OnInstructionClose);
    }

    /// <summary>
    /// If No is pressed on a confirmation over the open pause popup, holds falls to 0 but the flag
    /// stays true. With no instance it becomes false.
    /// </summary>
    private static void Resume() => GlobalGameState<TRide>.IsPaused = instance is { IsHeld: true };
}
