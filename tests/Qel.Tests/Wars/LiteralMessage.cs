namespace Qel.Tests;

/// <summary>A received message whose body is written out in hexadecimal.</summary>
internal static class LiteralMessage
{
    /// <summary>A name field that holds "AB".</summary>
    public const string Ab = "41004200 00000000 00000000 00000000 00000000 00000000";

    public static CNetMsg Of(string hex)
    {
        var body = Convert.FromHexString(hex.Replace(" ", ""));
        var frame = new CNetMsg(1).Add(body, (uint)body.Length).GetBuffer(out var size);
        return new CNetMsg(frame, size);
    }
}
