namespace Velmora.Game.Framework;

/// <summary>The base of a manager that is a component: found in the scene, or else added to the shared holder. Main thread only.</summary>
public abstract class SingleObject<T> : Component where T : SingleObject<T>, new()
{
    const string HolderName = "[GameManager]";

    static T? i;
    static bool isDestroy;

    /// <summary>The one instance. Once that has been destroyed it is still the answer: no replacement is made.</summary>
    public static T I
    {
        get
        {
            if (i.IsAlive() || isDestroy)
                return i!;
            if (Stage.FindComponent<T>() is { } placed)
                return i = placed;
            // Stored before it is added, because its creation may itself ask for the instance.
            i = new T();
            return (Stage.FindObject(HolderName) ?? SceneObject.Create(HolderName)).Add(i);
        }
    }

    public static T instance => I;

    protected override void OnDestroy()
    {
        i ??= (T)this;
        isDestroy = true;
    }
}
