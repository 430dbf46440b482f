namespace Velmora.Game.Net;

/// <summary>The envelope of every server reply: a status, an error code and an error text. The field names are the JSON keys.</summary>
public class MessageItem
{
    public int SC;
    public int EC;
    public string? EM;

    public static MessageItem Create(int state) => new() { SC = state };

    public static MessageItem CreateError(int state, int errorCode, string? errorMessage) =>
        new() { SC = state, EC = errorCode, EM = errorMessage };
}

/// <summary>A reply with one answer.</summary>
public class MessageItem<T> : MessageItem
{
    public T? A;
}

/// <summary>A reply with two answers.</summary>
public class MessageItem<AT, BT> : MessageItem
{
    public AT? A;
    public BT? B;
}
