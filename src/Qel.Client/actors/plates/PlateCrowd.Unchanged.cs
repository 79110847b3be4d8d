using System.Runtime.InteropServices;

namespace Qel;

// What the last arrangement was made of, and what it found: names that neither move nor change, among the same
// pictures of the HUD, are arranged as they were.
public sealed partial class PlateCrowd
{
    private readonly List<PlateSpot> _spotsArranged = [];
    private readonly List<(Rect Box, float Depth)> _bubblesArranged = [];
    private readonly List<(Rect Letters, int FromSpot)> _hitWordsArranged = [];
    private readonly List<Rect> _figuresArranged = [];
    private readonly List<Rect> _actorFiguresArranged = [];
    private readonly List<Rect> _memberPlatesArranged = [];
    private readonly List<bool> _wasClear = [];

    /// <summary>Whether every name and all that stands among them are as they were last arranged.</summary>
    private bool IsAsArrangedLast() =>
        _isKeptOutFound
        && AreSame(_spots, _spotsArranged)
        && AreSame(_bubbles, _bubblesArranged)
        && AreSame(_hitWords, _hitWordsArranged)
        && AreSame(_figures, _figuresArranged)
        && AreSame(_actorFigures, _actorFiguresArranged)
        && AreSame(_memberPlates, _memberPlatesArranged);

    private void RememberArranged(Span<bool> isClear)
    {
        CopyInto(_spots, _spotsArranged);
        CopyInto(_bubbles, _bubblesArranged);
        CopyInto(_hitWords, _hitWordsArranged);
        CopyInto(_figures, _figuresArranged);
        CopyInto(_actorFigures, _actorFiguresArranged);
        CopyInto(_memberPlates, _memberPlatesArranged);
        _wasClear.Clear();
        foreach (bool clear in isClear[.._spots.Count])
            _wasClear.Add(clear);
        RememberOutcomes();
    }

    private void RecallClear(Span<bool> isClear) => CollectionsMarshal.AsSpan(_wasClear).CopyTo(isClear);

    /// <summary>Each name starts unmoved, shown, clear of the player's own plate, and with its buttons.</summary>
    private void ClearResults()
    {
        _shifts.Clear();
        _isHidden.Clear();
        _isOnOwn.Clear();
        _areButtonsHidden.Clear();
        _outcomes.Clear();
        for (int spot = 0; spot < _spots.Count; spot++)
        {
            _shifts.Add(Vector2.Zero);
            _isHidden.Add(false);
            _isOnOwn.Add(false);
            _areButtonsHidden.Add(false);
            _outcomes.Add(default);
        }
    }

    private static bool AreSame<T>(List<T> now, List<T> before)
        where T : IEquatable<T> => CollectionsMarshal.AsSpan(now).SequenceEqual(CollectionsMarshal.AsSpan(before));

    private static void CopyInto<T>(List<T> from, List<T> into)
    {
        into.Clear();
        into.AddRange(from);
    }
}
