namespace Qel.Engine;

/// <summary>Something that can be destroyed while references to it remain. Test those with <c>IsAlive</c>.</summary>
// The operators only reject a comparison with null; equality itself stays by reference.
#pragma warning disable CS0660, CS0661
public abstract class EngineObject
#pragma warning restore CS0660, CS0661
{
    private const string UseIsAlive = "A destroyed object is not null. Test it with IsAlive.";

    public abstract string Name { get; set; }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Set from the moment destruction begins, while the last hooks still see a living object.</summary>
    internal bool IsDying { get; private protected set; }

    [Obsolete(UseIsAlive, error: true)]
    public static bool operator ==(EngineObject? target, OnlyNull? _) => !target.IsAlive;

    [Obsolete(UseIsAlive, error: true)]
    public static bool operator !=(EngineObject? target, OnlyNull? _) => target.IsAlive;

    /// <summary>Destroys the object at the end of this frame.</summary>
    public void Destroy() => Frame.DestroyLater(this);

    public void Destroy(float afterSeconds) => DelayedCalls.Add(this, Destroy, afterSeconds);

    /// <summary>Destroys the object before returning.</summary>
    public abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>A type with no instances, so that only the null literal matches the operators above.</summary>
    public sealed class OnlyNull
    {
        private OnlyNull() { }
    }
}
