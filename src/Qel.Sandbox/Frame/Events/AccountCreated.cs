namespace Qel.Sandbox;

/// <summary>An account has been created, the first time that its name is met.</summary>
public sealed record AccountCreated(Account Account);
