namespace Qel.Sandbox;

/// <summary>What a character wears has changed. <paramref name="Notice"/> shows it to those who see the character.</summary>
public sealed record EquipmentChanged(Character Character, CNetMsg Notice);
