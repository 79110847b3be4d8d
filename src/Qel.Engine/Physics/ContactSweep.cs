namespace Qel.Engine;

/// <summary>
/// The colliders of one step in the order of their bounds' left edges, so that only those whose spans along x overlap
/// are tried against each other. It is filled in every frame, so its arrays are kept from step to step, and it sorts
/// bare edges rather than colliders with their bounds.
/// </summary>
internal sealed class ContactSweep
{
    private const int FirstRoom = 64;

    private Collider[] _colliders = new Collider[FirstRoom];
    private Bounds[] _bounds = new Bounds[FirstRoom];
    private float[] _lefts = new float[FirstRoom];
    private int[] _order = new int[FirstRoom];

    public int Count { get; private set; }

    public void Add(Collider collider, Bounds bounds)
    {
        if (Count == _colliders.Length)
            Grow();

        _colliders[Count] = collider;
        _bounds[Count] = bounds;
        _lefts[Count] = bounds.Min.X;
        _order[Count] = Count;
        Count++;
    }

    /// <summary>Puts the colliders in the order of their left edges; those whose edges are equal in no set order.</summary>
    public void Sort() => Array.Sort(_lefts, _order, 0, Count);

    /// <summary>The collider with this place in the order.</summary>
    public Collider ColliderAt(int rank) => _colliders[_order[rank]];

    public Bounds BoundsAt(int rank) => _bounds[_order[rank]];

    public float LeftAt(int rank) => _lefts[rank];

    /// <summary>Lets go of the colliders, which may be destroyed before the next step.</summary>
    public void Clear()
    {
        Array.Clear(_colliders, 0, Count);
        Count = 0;
    }

    private void Grow()
    {
        int room = _colliders.Length * 2;
        Array.Resize(ref _colliders, room);
        Array.Resize(ref _bounds, room);
        Array.Resize(ref _lefts, room);
        Array.Resize(ref _order, room);
    }
}
