namespace Qel.Sandbox;

/// <param name="Aim">What a catapult was aimed at, or nothing.</param>
public sealed record DeviceOperated(Character Character, Device Device, Destructible? Aim = null);
