namespace Pluvo.Engine;

/// <summary>
/// A piece of behaviour on an object. Override the callbacks that you need; an exception ends only the callback that threw it.
/// </summary>
public abstract partial class Component : Entity
{
    private bool enabled = true;
    private bool isCreated;
    private bool isDying;

    protected Component() => Overridden = Overrides.Of(GetType());

    public Node Node { get; internal set; } = null!;

    /// <summary>Its own switch. A disabled component is still created, answers messages and keeps its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            // A constructor may start its component switched off, before there is an object.
            if (Node is null)
                return;
            DisableIfDue();
            if (value)
                World.Population.Refresh(this);
        }
    }

    /// <summary>It is enabled, on an active object, and has been told so.</summary>
    public bool IsRunning { get; private set; }

    internal Callbacks Overridden { get; }

    /// <summary>The callback lists that it is on.</summary>
    internal Callbacks Enrolled { get; set; }

    internal bool IsStarted { get; set; }

    private bool ShouldRun => enabled && !isDying && Node.IsActive;

    /// <summary>Another component of the same object, which must be there.</summary>
    public T Get<T>() where T : class => Node.Get<T>();

    public override void DestroyNow()
    {
        if (!isDying)
        {
            isDying = true;
            DisableIfDue();
            if (isCreated)
                Call(Callbacks.Destroy);
            StopRoutines();
            IsAlive = false;
        }

        Node.Disown(this);
    }

    public override string ToString() => $"{GetType().Name} on \"{Node?.Path}\"";

    internal void CreateAndEnableIfDue()
    {
        if (!isCreated && !isDying && Node.IsActive)
        {
            isCreated = true;
            Call(Callbacks.Create);
        }

        if (IsRunning || !ShouldRun)
            return;
        IsRunning = true;
        World.Population.Enrol(this);
        Call(Callbacks.Enable);
    }

    internal void DisableIfDue()
    {
        if (!IsRunning || ShouldRun)
            return;
        IsRunning = false;
        Call(Callbacks.Disable);
    }

    internal void Call(Callbacks callback, Pointer? pointer = null)
    {
        if ((Overridden & callback) == 0)
            return;
        try
        {
            Dispatch(callback, pointer!);
        }
        catch (Exception failure)
        {
            Log.Error($"{this} failed in On{callback}: {failure.Message}", failure);
        }
        World.BetweenCalls?.Invoke();
    }

    /// <summary>It was put on its object by <c>Add</c>, not by copying: the place to add the components that it needs.</summary>
    protected internal virtual void OnAdded()
    {
    }

    /// <summary>Its object has a new parent. Called whether or not the component is running.</summary>
    protected internal virtual void OnParentChanged(bool keptWorldPose)
    {
    }

    /// <summary>Once, when its object is first active and the scene or template around it is whole.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before its first frame, when everything built with it has been created.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>Sixty times a second, also while time is stopped.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>After every frame callback, routine, tween and animation.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only if it was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>After a scene's creation callbacks, to its own components and to the kept ones.</summary>
    protected virtual void OnSceneLoaded(string scene)
    {
    }

    protected virtual void OnQuit()
    {
    }

    protected virtual void OnPointerDown(Pointer pointer)
    {
    }

    /// <summary>The press that began on it ended, wherever the pointer is now.</summary>
    protected virtual void OnPointerUp(Pointer pointer)
    {
    }

    /// <summary>Pressed and released on it.</summary>
    protected virtual void OnPointerClick(Pointer pointer)
    {
    }

    protected virtual void OnPointerEnter(Pointer pointer)
    {
    }

    protected virtual void OnPointerExit(Pointer pointer)
    {
    }

    protected virtual void OnDragBegin(Pointer pointer)
    {
    }

    /// <summary>In each frame of a drag in which the pointer moved.</summary>
    protected virtual void OnDrag(Pointer pointer)
    {
    }

    protected virtual void OnDragEnd(Pointer pointer)
    {
    }

    private void Dispatch(Callbacks callback, Pointer pointer)
    {
        switch (callback)
        {
            case Callbacks.Frame: OnFrame(); break;
            case Callbacks.PhysicsStep: OnPhysicsStep(); break;
            case Callbacks.LateFrame: OnLateFrame(); break;
            case Callbacks.Create: OnCreate(); break;
            case Callbacks.Enable: OnEnable(); break;
            case Callbacks.Start: OnStart(); break;
            case Callbacks.Disable: OnDisable(); break;
            case Callbacks.Destroy: OnDestroy(); break;
            case Callbacks.SceneLoaded: OnSceneLoaded(Scenes.Current); break;
            case Callbacks.Quit: OnQuit(); break;
            case Callbacks.PointerDown: OnPointerDown(pointer); break;
            case Callbacks.PointerUp: OnPointerUp(pointer); break;
            case Callbacks.PointerClick: OnPointerClick(pointer); break;
            case Callbacks.PointerEnter: OnPointerEnter(pointer); break;
            case Callbacks.PointerExit: OnPointerExit(pointer); break;
            case Callbacks.DragBegin: OnDragBegin(pointer); break;
            case Callbacks.Drag: OnDrag(pointer); break;
            case Callbacks.DragEnd: OnDragEnd(pointer); break;
        }
    }
}
