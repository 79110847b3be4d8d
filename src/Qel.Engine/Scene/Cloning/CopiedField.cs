using System.Reflection;
using System.Reflection.Emit;

namespace Qel.Engine;

/// <summary>
/// A field that copying carries over. A field of a plain value on a class is copied straight from object to object,
/// since reading it through reflection would box the value, once for every such field of every copied component.
/// </summary>
internal sealed class CopiedField
{
    private readonly Action<object, object>? _copyPlain;

    public CopiedField(FieldInfo info)
    {
        Info = info;
        _copyPlain = HoldsAPlainValue(info) ? CompilePlainCopy(info) : null;
    }

    public FieldInfo Info { get; }

    /// <summary>Whether <see cref="CopyPlain"/> does the whole copy, leaving nothing to look into.</summary>
    public bool IsPlain => _copyPlain is not null;

    public void CopyPlain(object source, object target) => _copyPlain!(source, target);

    private static bool HoldsAPlainValue(FieldInfo field) =>
        field.FieldType.IsValueType
        && !field.DeclaringType!.IsValueType
        && CopyPlan.For(field.FieldType).Kind == CopyKind.Share;

    private static Action<object, object> CompilePlainCopy(FieldInfo field)
    {
        Type owner = field.DeclaringType!;
        // Skipping visibility also lets the copy write read-only fields, as reflection's own setter does.
        var method = new DynamicMethod(
            "Copy" + field.Name,
            null,
            [typeof(object), typeof(object)],
            typeof(CopiedField).Module,
            skipVisibility: true
        );
        ILGenerator code = method.GetILGenerator();
        code.Emit(OpCodes.Ldarg_1);
        code.Emit(OpCodes.Castclass, owner);
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Castclass, owner);
        code.Emit(OpCodes.Ldfld, field);
        code.Emit(OpCodes.Stfld, field);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }
}
