namespace Qel;

/// <summary>An entry of the world's registries.</summary>
public interface IEnterRecord<out T>
    where T : CObjectBase
{
    /// <summary>The object in the scene; null once that is destroyed.</summary>
    T? Entered { get; }
}
