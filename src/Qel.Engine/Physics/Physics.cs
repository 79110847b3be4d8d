namespace Qel.Engine;

/// <summary>Ray and overlap queries on the enabled colliders. Nothing here moves an object.</summary>
public static class Physics
{
    private static readonly List<Collider> Colliders = [];
    private static readonly ContactSweep Sweep = new();
    private static readonly List<(Collider Listener, Collider Other, bool IsNew)> Contacts = [];

    /// <summary>Every hit along a ray, triggers included, nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray, float length, int layerMask = Layers.AllMask)
    {
        List<RayHit> hits = [];
        CastAll(ray, length, layerMask, hits);
        return hits;
    }

    /// <summary>Refills a list of the caller's, so that nothing is allocated.</summary>
    public static void CastAll(Ray ray, float length, int layerMask, List<RayHit> hits)
    {
        hits.Clear();
        foreach (Collider collider in Colliders)
        {
            if (
                Layers.InMask(collider.Node.Layer, layerMask)
                && collider.IsHit(ray, out float distance)
                && distance <= length
            )
                hits.Add(new RayHit(collider, ray.At(distance), distance));
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>The nearest hit along a ray.</summary>
    public static RayHit? Cast(Ray ray, float length, int layerMask = Layers.AllMask)
    {
        using var hits = PooledList<RayHit>.Rent();
        CastAll(ray, length, layerMask, hits.Items);
        return hits.Items.Count > 0 ? hits.Items[0] : null;
    }

    /// <summary>Switches contacts between two colliders off or on. Disabling either switches them on again.</summary>
    public static void Ignore(Collider a, Collider b, bool ignore = true)
    {
        _ = ignore ? a.Ignored.Add(b) : a.Ignored.Remove(b);
        _ = ignore ? b.Ignored.Add(a) : b.Ignored.Remove(a);
    }

    /// <summary>Finds the overlaps and tells each <see cref="IContactListener"/>. The game calls this by hand.</summary>
    public static void Step()
    {
        FindContacts();
        foreach (Collider collider in Colliders)
            collider.Touching.Clear();
        foreach ((Collider listener, Collider other, bool isNew) in Contacts)
        {
            listener.Touching.Add(other);
            if (listener.IsActiveAndEnabled && other.IsActiveAndEnabled)
                Report(listener, other, isNew);
        }
        Contacts.Clear();
    }

    internal static void Add(Collider collider) => Colliders.Add(collider);

    internal static void Remove(Collider collider) => Colliders.Remove(collider);

    private static void FindContacts()
    {
        foreach (Collider collider in Colliders)
        {
            if (collider.IsTrigger || collider.Listener is not null)
                Sweep.Add(collider, collider.WorldBounds);
        }
        Sweep.Sort();

        for (int i = 0; i < Sweep.Count; i++)
        {
            Collider a = Sweep.ColliderAt(i);
            Bounds bounds = Sweep.BoundsAt(i);
            float right = bounds.Max.X;
            for (int j = i + 1; j < Sweep.Count && Sweep.LeftAt(j) <= right; j++)
            {
                Collider b = Sweep.ColliderAt(j);
                Bounds otherBounds = Sweep.BoundsAt(j);
                if (!bounds.Overlaps(otherBounds) || !Touch(a, bounds, b, otherBounds))
                    continue;
                Contacts.Add((a, b, !a.Touching.Contains(b)));
                Contacts.Add((b, a, !b.Touching.Contains(a)));
            }
        }
        Sweep.Clear();
    }

    /// <summary>Of two whose bounds overlap. Only capsules are told apart more finely.</summary>
    private static bool Touch(Collider a, Bounds aBounds, Collider b, Bounds bBounds)
    {
        if (!(a.IsTrigger || b.IsTrigger) || a.Node == b.Node)
            return false;
        // Most colliders ignore none, and a set that once held some still hashes every question.
        if (a.Ignored.Count > 0 && a.Ignored.Contains(b))
            return false;
        if (a is not CapsuleCollider first || b is not CapsuleCollider second)
            return true;
        return (aBounds.Center - bBounds.Center).Flat.Length() <= first.WorldRadius + second.WorldRadius;
    }

    private static void Report(Collider collider, Collider other, bool isNew)
    {
        try
        {
            IContactListener? listener = collider.Listener;
            if (isNew)
                listener?.OnContactBegan(other);
            else
                listener?.OnContactStays(other);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }
}
