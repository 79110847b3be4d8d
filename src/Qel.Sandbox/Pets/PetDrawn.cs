namespace Qel.Sandbox;

/// <summary>A draw of the store or a fusion has drawn a pet for a character, which may be offered a second pick.</summary>
public sealed record PetDrawn(Character Character, uint Index);
