namespace Velmora.Game.Framework;

/// <summary>The base of a manager that is a plain object: made and initialised once, on first use, from any thread.</summary>
public class SingleSysObj<T> where T : SingleSysObj<T>, new()
{
    static readonly Lock temp = new();
    static T? i;

    public static T I
    {
        get
        {
            lock (temp)
            {
                if (i is null)
                {
                    // Stored first, because Init may itself ask for the instance.
                    i = new T();
                    i.Init();
                }
                return i;
            }
        }
    }

    public virtual void Init()
    {
    }
}
