namespace Qel.Engine;

/// <summary>A field that a copy of its component does not inherit. Use <c>[field: Transient]</c> on a property.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
