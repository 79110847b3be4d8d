namespace Qel.Sandbox;

/// <summary>One item that may fill a recipe's slot: so many of it, at exactly that enchant level, for each made item.</summary>
public sealed record Material(uint Item, int Enchant, int Count);
