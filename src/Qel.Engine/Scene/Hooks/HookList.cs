namespace Qel.Engine;

/// <summary>The running components that take one per-frame hook. It may be changed while it is being called.</summary>
internal sealed class HookList(Hook hook, int slot)
{
    private readonly List<Component?> _members = [];
    private bool _hasGaps;
    private bool _isUnsorted;
    private int _highestOrder = int.MinValue;

    public void Add(Component component)
    {
        if ((component.Hooks & hook) == 0)
            return;
        _isUnsorted |= component.UpdateOrder < _highestOrder;
        _highestOrder = Math.Max(_highestOrder, component.UpdateOrder);
        component.Slots[slot] = _members.Count;
        _members.Add(component);
    }

    public void Remove(Component component)
    {
        if ((component.Hooks & hook) == 0)
            return;
        _members[component.Slots[slot]] = null;
        _hasGaps = true;
    }

    /// <summary>Components that join during the pass wait for the next one.</summary>
    public void CallAll()
    {
        Tidy();
        int count = _members.Count;
        for (int i = 0; i < count; i++)
        {
            if (_members[i] is { } component && component.EnsureStarted())
                component.Call(hook);
        }
    }

    private void Tidy()
    {
        if (!_hasGaps && !_isUnsorted)
            return;
        _members.RemoveAll(static member => member is null);
        if (_isUnsorted)
            SortStably();
        for (int i = 0; i < _members.Count; i++)
            _members[i]!.Slots[slot] = i;
        _hasGaps = _isUnsorted = false;
    }

    // Insertion sort: only the newest few are ever out of place.
    private void SortStably()
    {
        for (int i = 1; i < _members.Count; i++)
        {
            for (int j = i; j > 0 && _members[j - 1]!.UpdateOrder > _members[j]!.UpdateOrder; j--)
                (_members[j - 1], _members[j]) = (_members[j], _members[j - 1]);
        }
    }
}
