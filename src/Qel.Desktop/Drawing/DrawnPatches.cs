namespace Qel.Desktop;

/// <summary>
/// The parts of a map, from 0 to 1 across, that were drawn on. Patches that overlap become one, so that things
/// standing together are restored in one copy, and things far apart leave the ground between them alone.
/// </summary>
internal sealed class DrawnPatches
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly List<Rect> _patches = [];
    private readonly List<Rect> _before = [];

    public IReadOnlyList<Rect> Patches => _patches;

    public void Clear() => _patches.Clear();

    public void AddWhole()
    {
        _patches.Clear();
        _patches.Add(Whole);
    }

    /// <summary>Moves every patch by a share of the map, and keeps what stays on it.</summary>
    public void Move(Vector2 by)
    {
        _before.Clear();
        _before.AddRange(_patches);
        _patches.Clear();
        foreach (var patch in _before)
            Add(new Rect(patch.X + by.X, patch.Y + by.Y, patch.Width, patch.Height));
    }

    public void Add(Rect patch)
    {
        patch = patch.Intersect(Whole);
        if (patch.IsEmpty)
            return;

        // A grown patch can reach others that the first did not.
        for (int i = _patches.Count - 1; i >= 0; i--)
        {
            if (!_patches[i].Overlaps(patch))
                continue;
            patch = Rect.FromMinMax(Vector2.Min(patch.Min, _patches[i].Min), Vector2.Max(patch.Max, _patches[i].Max));
            _patches.RemoveAt(i);
            i = _patches.Count;
        }
        _patches.Add(patch);
    }
}
