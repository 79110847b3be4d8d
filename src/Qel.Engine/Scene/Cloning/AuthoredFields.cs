using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Qel.Engine;

/// <summary>
/// Picks the fields that the copy of a running component inherits. A game script's own state must not carry over,
/// or the copy would skip its set-up: it passes on its public fields, those that its template set and those marked
/// <see cref="CarriedAttribute"/>.
/// </summary>
internal static class AuthoredFields
{
    private static readonly ConditionalWeakTable<Component, CopiedField[]> ByOrigin = [];

    public static CopiedField[] Of(Component component)
    {
        CopiedField[] all = CopyPlan.For(component.GetType()).Fields;
        if (!component.IsCreated || component.GetType().Assembly == typeof(Component).Assembly)
            return all;
        return component.Origin is { } origin ? ByOrigin.GetValue(origin, SetIn) : [.. all.Where(IsAlwaysCopied)];
    }

    private static bool IsAlwaysCopied(CopiedField copied)
    {
        FieldInfo field = copied.Info;
        return field.DeclaringType!.Assembly == typeof(Component).Assembly
            || (field.IsPublic && field.FieldType.IsValueType)
            || field.IsDefined(typeof(CarriedAttribute));
    }

    private static CopiedField[] SetIn(Component origin)
    {
        object blank = Activator.CreateInstance(origin.GetType(), nonPublic: true)!;
        return
        [
            .. CopyPlan
                .For(origin.GetType())
                .Fields.Where(field =>
                    IsAlwaysCopied(field) || Differs(field.Info.GetValue(origin), field.Info.GetValue(blank))
                ),
        ];
    }

    private static bool Differs(object? authored, object? blank) =>
        authored is not ICollection { Count: 0 } && !Equals(authored, blank);
}
