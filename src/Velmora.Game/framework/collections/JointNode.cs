namespace Velmora.Game.Framework;

/// <summary>A node with any number of neighbours above and below it.</summary>
public class JointNode<T>(T? data = default)
{
    public List<JointNode<T>> up = [];
    public T? nodeData = data;
    public List<JointNode<T>> down = [];
}
