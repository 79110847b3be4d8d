namespace Qel.Sandbox;

/// <summary>A request's handler, and how a <see cref="Refusal"/> from it is answered.</summary>
public sealed class Route
{
    internal Route(Access access, Action<Connection, CNetMsg> handler) => (Access, Handler) = (access, handler);

    internal Access Access { get; }
    internal Action<Connection, CNetMsg> Handler { get; }
    internal Func<Protocol.ErrorCode, CNetMsg>? RefusalAnswer { get; private set; }

    /// <summary>Answers with the result code, then zeros for the fields that the client reads even on failure.</summary>
    public void RefusesWith(int answerId, uint padding = 0) =>
        RefusesWith(code => Messages.Result(answerId, code).Add([], padding));

    public void RefusesWith(Func<Protocol.ErrorCode, CNetMsg> answer) => RefusalAnswer = answer;
}
