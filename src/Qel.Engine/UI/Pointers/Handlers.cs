/*
 * Connects pointer events to the components that handle them. Nearest climbs from a node to the
 * closest one with an enabled handler, and Call runs the enabled handlers of just the node it is
 * given, without climbing. Callers therefore usually pass the result of the first to the second.
 */
using System.Buffers;

namespace Qel.Engine;

/// <summary>Finds the node that an event bubbles up to, and calls its enabled handlers.</summary>
internal static class Handlers
{
    public static SceneObject? Nearest<T>(SceneObject? node)
        where T : class
    {
        while (node.IsAlive && First<T>(node) is null)
            node = node.Parent;
        return node.IfAlive;
    }

    public static T? First<T>(SceneObject node)
        where T : class
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsActiveAndEnabled: true })
                return handler;
        }
        return null;
    }

    public static void Call<T>(SceneObject? node, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        if (!node.IsAlive)
            return;

        // Chosen first: a button that hides its window must not silence the click sound beside it.
        using var handlers = new HandlerBuffer<T>(node);
        foreach (T handler in handlers.Items)
        {
            // Caught for each handler, so that a failure stops neither the others nor the caller's
            // remaining steps.
            try
            {
                // An earlier handler may have destroyed this one since it was chosen; one that was
                // only disabled is still called.
                if (handler is Component { IsDestroyed: false })
                    call(handler, pointer);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }
    }

    private readonly struct HandlerBuffer<T> : IDisposable
        where T : class
    {
        private readonly T[] _items;
        private readonly int _count;

        public HandlerBuffer(SceneObject node)
        {
            // The rented array may be longer than asked, so _count marks the part in use.
            _items = ArrayPool<T>.Shared.Rent(node.Components.Count);
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T handler and Component { IsActiveAndEnabled: true })
                    _items[_count++] = handler;
            }
        }

        public ReadOnlySpan<T> Items => _items.AsSpan(0, _count);

        /// <summary>
        /// Cleared so that the shared pool does not keep handlers alive.
        /// </summary>
        public void Dispose() => ArrayPool<T>.Shared.Return(_items, clearArray: true);
    }
}
