namespace Velmora.Game.Shell;

/// <summary>The base of a screen's <c>_Base</c> class, which finds the screen's parts and routes its buttons to virtual handlers.</summary>
public abstract class ViewBinding : Component
{
    /// <summary>Fills every field marked with <see cref="ChildAttribute"/>.</summary>
    protected virtual void FindObjs() => ChildAttribute.BindAll(this);

    protected virtual void InitUIEvent()
    {
    }

    protected SceneObject Find(string path) => Object.Find(path);

    protected T Find<T>(string path) where T : class => Object.Find<T>(path);
}
