/*
 * Maps message ids to the CNetHandler methods that handle them. Type initialisation runs Collect
 * once, which scans the methods by reflection and has Bind wrap each marked one; RunHandler then
 * only looks ids up.
 */
using System.Collections.Frozen;
using System.Reflection;

namespace Qel;

/// <summary>The handlers by message id, collected once from their <see cref="HandlesAttribute"/>s.</summary>
internal static class HandlerTable
{
    public const BindingFlags AnyMethod =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static FrozenDictionary<int, Action<CNetHandler, CNetMsg>> ById { get; } = Collect();

    public static IEnumerable<int> IdsOf(MethodInfo method) => method.GetCustomAttribute<HandlesAttribute>()?.Ids ?? [];

    private static FrozenDictionary<int, Action<CNetHandler, CNetMsg>> Collect()
    {
        var table = new Dictionary<int, Action<CNetHandler, CNetMsg>>();
        foreach (var method in typeof(CNetHandler).GetMethods(AnyMethod))
        {
            foreach (int id in IdsOf(method))
            {
                // The first method found keeps the id. Reflection promises no order of methods, so
                // each id needs exactly one handler.
                if (!table.TryAdd(id, Bind(method)))
                    Log.Error($"{method.Name} is a second handler of message {id}");
            }
        }
        return table.ToFrozenDictionary();
    }

    private static Action<CNetHandler, CNetMsg> Bind(MethodInfo method)
    {
        // An open delegate: its first argument becomes the instance the method runs on.
        if (!method.IsStatic)
            return method.CreateDelegate<Action<CNetHandler, CNetMsg>>();

        var handle = method.CreateDelegate<Action<CNetMsg>>();
        return (_, rmg) => handle(rmg);
    }
}
