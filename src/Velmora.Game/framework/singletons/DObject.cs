namespace Velmora.Game.Framework;

/// <summary>A disposable base that remembers having been disposed.</summary>
public class DObject : IDisposable
{
    ~DObject() => Dispose(false);

    public bool IsDispose { get; set; }

    public virtual void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing) => IsDispose = true;
}
