namespace Qel;

/// <summary>Marks a method <c>void (CNetMsg rmg)</c> of the net handler as the handler of these ids.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HandlesAttribute(params int[] ids) : Attribute
{
    public IReadOnlyList<int> Ids { get; } = ids;
}
