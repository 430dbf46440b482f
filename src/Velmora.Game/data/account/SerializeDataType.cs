namespace Velmora.Game.Data;

/// <summary>The tag before each value in an account file. The numbers are stored.</summary>
public enum SerializeDataType : byte
{
    None = 0,
    Long = 1,
    Double = 2,
    String = 3,
    Bytes = 4,
}
