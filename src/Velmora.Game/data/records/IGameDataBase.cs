namespace Velmora.Game.Data;

/// <summary>One record of a record file. A type may add public static ReadHead and WriteHead methods for a file header.</summary>
public interface IGameDataBase
{
    void ReadLine(ByteBuffer buffer);

    void WriteLine(ByteBuffer buffer);
}
