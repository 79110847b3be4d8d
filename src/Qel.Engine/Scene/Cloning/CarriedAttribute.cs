namespace Qel.Engine;

/// <summary>
/// A game script's field that the copy of a running component inherits all the same: state that goes with what the
/// engine's own components pass on, such as the node's own place while it stands in another.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CarriedAttribute : Attribute;
