namespace Qel.Engine;

/// <summary>A shape that rays hit and triggers feel.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    public Bounds WorldBounds => LocalBounds.Transformed(Transform.LocalToWorld);

    protected abstract Bounds LocalBounds { get; }

    /// <summary>The colliders that this one passes through unnoticed, until either is disabled.</summary>
    [field: Transient]
    internal HashSet<Collider> Ignored { get; } = [];

    [field: Transient]
    internal HashSet<Collider> Touching { get; } = [];

    [Transient]
    private IContactListener? _listener;

    [Transient]
    private int _listenerFoundIn = -1;

    /// <summary>
    /// The component of its object that hears its contacts. Every step asks for it, so it is looked for again only when
    /// the object's components have changed.
    /// </summary>
    internal IContactListener? Listener
    {
        get
        {
            if (_listenerFoundIn != Node.ComponentsVersion)
                (_listener, _listenerFoundIn) = (Node.Get<IContactListener>(), Node.ComponentsVersion);
            return _listener;
        }
    }

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool IsHit(Ray ray, out float distance)
    {
        Matrix4x4 toLocal = Transform.WorldToLocal;
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal);
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
        return LocalBounds.IsHit(origin, direction, out distance)
            && Refine(origin, direction, ref distance)
            && distance > 0f;
    }

    /// <summary>Narrows a hit on the local bounds to the true shape. Distances are in lengths of the direction.</summary>
    protected virtual bool Refine(Vector3 origin, Vector3 direction, ref float distance) => true;

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable()
    {
        Physics.Remove(this);
        foreach (Collider other in Ignored)
            other.Ignored.Remove(this);
        Ignored.Clear();
        Touching.Clear();
    }
}
