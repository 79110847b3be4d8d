namespace Qel.Sandbox;

/// <summary>The shapes that many answers share.</summary>
public static class Messages
{
    public static CNetMsg Result(int id, Protocol.ErrorCode result) => new CNetMsg(id).Add((int)result);

    /// <summary>Writes an int32 count and then the entries.</summary>
    public static CNetMsg AddList<T>(this CNetMsg message, IEnumerable<T> entries, Action<CNetMsg, T> write)
    {
        var list = entries.ToList();
        message.Add(list.Count);
        foreach (var entry in list)
            write(message, entry);
        return message;
    }

    /// <summary>Sends one message to several characters.</summary>
    public static void Send(this IEnumerable<Character> characters, CNetMsg message)
    {
        foreach (var character in characters)
            character.Send(message);
    }
}
