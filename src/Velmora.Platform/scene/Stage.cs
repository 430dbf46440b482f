using System.Collections.Concurrent;

namespace Velmora.Platform.Scene;

/// <summary>The running scene: its root objects and the order of a frame. A host makes one and steps it.</summary>
public sealed class Stage
{
    readonly ConcurrentQueue<Action> posted = new();
    readonly Queue<Component> pendingStarts = new();
    readonly Queue<SceneObject> pendingLayouts = new();
    readonly List<(IDestroyable Thing, float Time)> doomed = [];
    readonly HookList fixedUpdates = new(Hook.FixedUpdate);
    readonly HookList updates = new(Hook.Update);
    readonly HookList lateUpdates = new(Hook.LateUpdate);
    float fixedTimeDue;

    Stage() { }

    public static Stage Current { get; private set; } = new();

    public IReadOnlyList<SceneObject> Roots => RootList;

    public InputQueue Input { get; } = new();

    public PointerRouter PointerRouter { get; } = new();

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>
    /// Counts the changes that can change what lies under a point: placement, activity, order and what catches the pointer.
    /// </summary>
    internal int Changes { get; private set; }

    internal RoutineRunner Routines { get; } = new();

    internal List<Tween> RunningTweens { get; } = [];

    internal List<ClipPlayer> PlayingClips { get; } = [];

    /// <summary>Begins with an empty scene at time 0.</summary>
    public static Stage Open()
    {
        Clock.Reset();
        return Current = new Stage();
    }

    /// <summary>The first active object of that name, at any depth.</summary>
    public static SceneObject? FindObject(string name) => ActiveObjects().FirstOrDefault(obj => obj.Name == name);

    /// <summary>The first component of that type on an active object.</summary>
    public static T? FindComponent<T>() where T : class => FindComponents<T>().FirstOrDefault();

    public static IEnumerable<T> FindComponents<T>() where T : class => ActiveObjects().SelectMany(obj => obj.Components.OfType<T>());

    static IEnumerable<SceneObject> ActiveObjects() => Current.RootList.SelectMany(root => root.Tree(includeInactive: false));

    /// <summary>Has the main thread run the action at the beginning of a later frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame, all but its drawing.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        RunPosted();
        Input.Deliver();
        PointerRouter.Route(Input);
        RunStarts();
        for (fixedTimeDue += Clock.DeltaTime; fixedTimeDue >= Clock.FixedStep; fixedTimeDue -= Clock.FixedStep)
            fixedUpdates.Run();
        updates.Run();
        Routines.Step();
        Tweens.Update(Clock.DeltaTime);
        ClipPlayer.UpdateAll(Clock.DeltaTime);
        lateUpdates.Run();
        // What was made during the frame starts before it is first seen.
        RunStarts();
        RunLayouts();
        RunDestruction();
        RunLayouts();
    }

    /// <summary>Destroys every object, as at the end of the program.</summary>
    public void Close()
    {
        foreach (var root in RootList.ToArray())
            root.DestroyNow();
    }

    internal void NoteChange() => Changes++;

    /// <summary>Sets a setting on which what lies under a point depends, and counts it when it changes.</summary>
    internal void Note<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Changes++;
    }

    internal void StartLater(Component component) => pendingStarts.Enqueue(component);

    internal void LayOutLater(SceneObject obj) => pendingLayouts.Enqueue(obj);

    internal void DestroyLater(IDestroyable thing, float seconds = 0) => doomed.Add((thing, Clock.Time + seconds));

    void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception failure)
            {
                EngineLog.Exception(failure);
            }
        }
    }

    void RunStarts()
    {
        while (pendingStarts.TryDequeue(out var component))
        {
            if (!component.Start())
                continue;
            fixedUpdates.Offer(component);
            updates.Offer(component);
            lateUpdates.Offer(component);
        }
    }

    void RunLayouts()
    {
        // Two layouts that keep undoing each other must not hang the frame.
        for (var budget = pendingLayouts.Count * 8 + 256; budget > 0 && pendingLayouts.TryDequeue(out var obj); budget--)
            obj.LayOut();
    }

    void RunDestruction()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time > Clock.Time)
                continue;
            (doomed[i].Thing as SceneObject)?.DestroyNow();
            (doomed[i].Thing as Component)?.DestroyNow();
        }
        doomed.RemoveAll(static entry => entry.Thing.IsDestroyed);
    }
}
