namespace Qel.Engine;

/// <summary>Marks a field that code fills in, so that the template check does not ask the layout for it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SetByCodeAttribute : Attribute;
