namespace Qel.Sandbox;

/// <summary>Ends a request with a result code. The request's <see cref="Route"/> says how the client is told.</summary>
public sealed class Refusal(Protocol.ErrorCode code) : Exception(code.ToString())
{
    public Protocol.ErrorCode Code => code;
}
