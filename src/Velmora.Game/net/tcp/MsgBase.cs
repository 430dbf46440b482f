namespace Velmora.Game.Net;

/// <summary>One message of the TCP protocol. <see cref="Time"/> is in Unix milliseconds.</summary>
public readonly record struct MsgBase(int Code, int Type, int MsgId, long Time, byte[]? Data)
{
    /// <summary>The <see cref="Type"/> of UTF-8 text. Any other is binary.</summary>
    public const int TextType = 0;

    /// <summary>The <see cref="MsgId"/> of a message that has yet to be given one.</summary>
    public const int NoId = -1;

    public MsgBase(int code) : this(code, TextType, NoId, 0, null)
    {
    }

    public MsgBase(int code, int msgId, long time, byte[]? data) : this(code, TextType, msgId, time, data)
    {
    }

    public int DataLength => Data?.Length ?? 0;
}
