using System.Collections;

namespace Velmora.Platform.Scene;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Every component needs a constructor without arguments.</summary>
public abstract class Component : IDestroyable
{
    [Copied] bool enabled = true;
    bool isCreated;
    bool isStarted;

    public SceneObject Object { get; internal set; } = null!;

    public string Name => Object.Name;

    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isCreated)
                FollowActivity();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Takes the routine's first step at once. It ends silently when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Stage.Current.Routines.Start(this, steps);

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Destroy() => Stage.Current.DestroyLater(this);

    public void DestroyNow()
    {
        End();
        IsDestroyed = true;
        Object.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Object?.Path}";

    /// <summary>Runs once, inside the load, copy or add, or at the first activation of an inactive object.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs once for every <see cref="Clock.FixedStep"/> that has passed, before the frame's updates.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Runs at the end of a frame in which the object's size, or its children or their sizes, changed.</summary>
    protected virtual void OnLayout() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (isCreated || IsDestroyed || !Object.ActiveInHierarchy)
            return;
        isCreated = true;
        Run(Hook.Create);
    }

    internal void FollowActivity()
    {
        var running = isCreated && enabled && Object.ActiveInHierarchy;
        if (running == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = running;
        Stage.Current.NoteChange();
        if (running)
            AskForStart();
        Run(running ? Hook.Enable : Hook.Disable);
    }

    internal void AskForStart()
    {
        if (!isStarted)
            Stage.Current.StartLater(this);
    }

    internal bool Start()
    {
        if (isStarted || !IsActiveAndEnabled)
            return false;
        isStarted = true;
        Run(Hook.Start);
        return true;
    }

    /// <summary>Runs the last hooks. The component still tests as alive, so that they may use it and its tree.</summary>
    internal void End()
    {
        if (!isCreated)
            return;
        isCreated = false;
        FollowActivity();
        Run(Hook.Destroy);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Layout: OnLayout(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
        }
    }
}
