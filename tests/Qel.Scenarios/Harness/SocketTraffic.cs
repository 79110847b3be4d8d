namespace Qel.Scenarios;

/// <summary>The bytes that one socket of a client has sent and taken, by its local port.</summary>
internal sealed record SocketTraffic(int Port, long Sent, long Received);
