namespace Qel.Sandbox;

/// <summary>A feature whose progress the order moves hands it over now.</summary>
public sealed record ExpTransferred(Character Giver, Character Receiver, ExpTransferOrder Order);
