namespace Velmora.Game.Framework;

/// <summary>One registered receiver of a message.</summary>
public interface IMsgAction
{
    void Invoke(object id, object? msg);
}
