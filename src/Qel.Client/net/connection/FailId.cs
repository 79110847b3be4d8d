using System.Net.Sockets;

namespace Qel;

/// <summary>The kinds of the notice message. Any other value is a socket error number.</summary>
public static class FailId
{
    public const int Other = 0;
    public const int CurrentConnector = 1;
    public const int NextConnector = 2;

    /// <summary>Sent by the server: the session is over.</summary>
    public const int SessionEnded = 3;

    public const int ConnectionRefused = (int)SocketError.ConnectionRefused;

    /// <summary>A socket error's number, which is the same on every platform, or <see cref="Other"/>.</summary>
    public static int Of(Exception error) => error is SocketException failure ? (int)failure.SocketErrorCode : Other;
}
