namespace Qel.Sandbox;

/// <summary>The time to fill in what <see cref="DescribingCharacter"/> does not cover: guild mark, pet, wanted grade.</summary>
public sealed record DescribingAvatar(Character Character, AvatarLook Look);
