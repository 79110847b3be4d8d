using System.Diagnostics.CodeAnalysis;

namespace Qel.Engine;

/// <summary>The one way to ask whether a kept reference still leads to an object.</summary>
public static class Liveness
{
    extension([NotNullWhen(true)] EngineObject? target)
    {
        /// <summary>False for null and for a destroyed object.</summary>
        public bool IsAlive => target is { IsDestroyed: false };
    }

    extension<T>(T? target)
        where T : EngineObject
    {
        /// <summary>The object, or null once it is destroyed: <c>m_Target.IfAlive?.Hide()</c>.</summary>
        public T? IfAlive => target is { IsDestroyed: false } ? target : null;
    }
}
