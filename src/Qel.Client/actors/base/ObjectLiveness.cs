using System.Diagnostics.CodeAnalysis;

namespace Qel;

/// <summary>On world objects <c>IsAlive()</c> asks for hit points, so the engine's test needs another name.</summary>
public static class ObjectLiveness
{
    extension([NotNullWhen(true)] CObjectBase? target)
    {
        /// <summary>False for null and for a destroyed object.</summary>
        public bool Exists => target is { IsDestroyed: false };
    }
}
