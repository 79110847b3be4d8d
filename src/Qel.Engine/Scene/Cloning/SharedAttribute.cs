namespace Qel.Engine;

/// <summary>A class whose instances copies of a component share instead of duplicating.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
