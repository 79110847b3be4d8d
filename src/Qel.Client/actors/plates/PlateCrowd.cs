namespace Qel;

/// <summary>
/// Keeps the names over a crowd readable: the name that matters most keeps its place, and each one that would lie
/// over a name already kept fades behind it. What matters most is the player's own name, then the target, then
/// whatever is nearer to the camera. A name that stacks, such as that of a drop in a heap of loot, first looks for the
/// nearest free room in the rows and columns around its place, so that every name of the heap is read.
/// </summary>
public sealed class PlateCrowd
{
    /// <summary>How many rows above or below its place a stacking name may move, and how many columns aside.</summary>
    public const int StackRows = 3;
    public const int StackColumns = 1;

    /// <summary>
    /// How far two boxes may reach into each other, on each side, before the farther name fades. A line holds blank
    /// room over and under its letters, and a round icon is empty at its corners, so boxes that only touch there leave
    /// both names whole. A stacking name has room to move to, and keeps wholly clear instead.
    /// </summary>
    public const float Slack = 4;

    /// <summary>The largest HUD picture that counts as a button, and the room under it where a caption would hang.</summary>
    public const float ButtonSize = 64;
    public const float CaptionRoom = 24;

    private const float Gap = 2;

    /// <summary>The moves that a stacking name tries, in rows and columns of its own size, the shortest first.</summary>
    private static readonly Vector2[] Moves = StackMoves();

    private readonly List<PlateSpot> _spots = [];
    private readonly List<Vector2> _shifts = [];
    private readonly List<int> _order = [];
    private readonly List<Rect> _kept = [];

    /// <summary>The kept boxes less their blank margins, in the same order, so that each is worked out once.</summary>
    private readonly List<Rect> _keptInner = [];
    private readonly List<Rect> _covers = [];
    private readonly List<Rect> _captions = [];
    private bool _areCaptionsFound;
    private readonly Comparison<int> _firstToKeep;

    public PlateCrowd() => _firstToKeep = FirstToKeep;

    public void Clear()
    {
        _spots.Clear();
        _shifts.Clear();
    }

    /// <summary>The HUD's pictures stay until they are found afresh, which is seldom.</summary>
    public void ClearCovers()
    {
        _covers.Clear();
        _captions.Clear();
        _areCaptionsFound = false;
    }

    /// <summary>
    /// A picture of the HUD. A name close under a button would read as the button's caption, so the room under a
    /// button is kept free. A name over the button itself shows beside its rim, and larger pictures are panels, which
    /// have no caption.
    /// </summary>
    public void AddCover(Rect cover)
    {
        _covers.Add(cover);
        _areCaptionsFound = false;
    }

    /// <param name="area">Where the name and its title lie on the screen; empty for a name that is not shown.</param>
    /// <param name="depth">How far in front of the camera the name hangs.</param>
    /// <param name="isEmphasised">The player's own, or the one that is picked or attacked.</param>
    /// <param name="stacks">Moves into free room nearby rather than fade.</param>
    /// <param name="isOwn">The player's own, which is kept before every other name.</param>
    public void Add(Rect area, float depth, bool isEmphasised, bool stacks = false, bool isOwn = false)
    {
        _spots.Add(new PlateSpot(area, depth, isEmphasised, stacks, isOwn));
        _shifts.Add(Vector2.Zero);
    }

    /// <summary>How far the last arrangement moved the name added in that place.</summary>
    public Vector2 ShiftOf(int spot) => _shifts[spot];

    /// <summary>Whether each name, in the order they were added, lies clear of every name kept before it.</summary>
    public void Arrange(Span<bool> isClear)
    {
        _order.Clear();
        for (int i = 0; i < _spots.Count; i++)
            _order.Add(i);
        _order.Sort(_firstToKeep);

        // A faded name takes no room, so a third one beyond it may still be read.
        _kept.Clear();
        _keptInner.Clear();
        if (!_areCaptionsFound)
            FindCaptionRoom();
        foreach (Rect caption in _captions)
            Keep(caption);
        foreach (int spot in _order)
        {
            Rect area = _spots[spot].Area;
            _shifts[spot] = Vector2.Zero;
            if (area.IsEmpty)
            {
                isClear[spot] = true;
                continue;
            }

            Vector2? shift = FreeShift(area, _spots[spot].Stacks);
            isClear[spot] = shift is not null;
            if (shift is { } move)
            {
                _shifts[spot] = move;
                Keep(Moved(area, move));
            }
        }
    }

    /// <summary>
    /// The room under each button. A small picture that lies within a larger one, such as an icon on its button or a
    /// button on a panel, is part of it and has no room of its own.
    /// </summary>
    private void FindCaptionRoom()
    {
        _areCaptionsFound = true;
        _captions.Clear();
        foreach (Rect cover in _covers)
        {
            if (cover.Width <= ButtonSize && cover.Height <= ButtonSize && !IsPartOfALargerCover(cover))
                _captions.Add(new Rect(cover.X, cover.Y - CaptionRoom, cover.Width, CaptionRoom));
        }
    }

    private bool IsPartOfALargerCover(Rect part)
    {
        float size = part.Width * part.Height;
        foreach (Rect cover in _covers)
        {
            bool holds = cover.X <= part.X && cover.Right >= part.Right && cover.Y <= part.Y && cover.Top >= part.Top;
            if (holds && cover.Width * cover.Height > size)
                return true;
        }
        return false;
    }

    /// <summary>Zero where the name lies clear; for one that stacks, the nearest free room; else nothing.</summary>
    private Vector2? FreeShift(Rect area, bool stacks)
    {
        if (!stacks)
            return OverlapsKept(area, wholly: false) ? null : Vector2.Zero;
        if (!OverlapsKept(area, wholly: true))
            return Vector2.Zero;

        foreach (Vector2 move in Moves)
        {
            var shift = move * (area.Size + new Vector2(Gap));
            if (!OverlapsKept(Moved(area, shift), wholly: true))
                return shift;
        }
        return null;
    }

    /// <summary>Whether the name in front hides some of the one behind it.</summary>
    public static bool Covers(Rect front, Rect behind) => Inner(front).Overlaps(Inner(behind));

    /// <summary>The box less its blank margins.</summary>
    private static Rect Inner(Rect area)
    {
        var size = Vector2.Max(area.Size - new Vector2(2 * Slack), Vector2.Zero);
        return new Rect(area.Center - size / 2, size);
    }

    private static Rect Moved(Rect area, Vector2 shift) => new(area.Min + shift, area.Size);

    private static Vector2[] StackMoves()
    {
        var moves = new List<Vector2>();
        for (int column = -StackColumns; column <= StackColumns; column++)
        {
            for (int row = -StackRows; row <= StackRows; row++)
            {
                if (row != 0 || column != 0)
                    moves.Add(new Vector2(column, row));
            }
        }
        // Up before down and straight before aside, at equal lengths, so that a heap reads as a list over its loot.
        return
        [
            .. moves.OrderBy(move => move.LengthSquared() + (Math.Abs(move.X) * 2)).ThenByDescending(move => move.Y),
        ];
    }

    private void Keep(Rect area)
    {
        _kept.Add(area);
        _keptInner.Add(Inner(area));
    }

    /// <param name="wholly">Counts the blank margins too.</param>
    private bool OverlapsKept(Rect area, bool wholly)
    {
        var boxes = wholly ? _kept : _keptInner;
        var box = wholly ? area : Inner(area);
        foreach (Rect kept in boxes)
        {
            if (kept.Overlaps(box))
                return true;
        }
        return false;
    }

    private int FirstToKeep(int a, int b)
    {
        PlateSpot first = _spots[a];
        PlateSpot second = _spots[b];
        if (first.IsOwn != second.IsOwn)
            return first.IsOwn ? -1 : 1;
        if (first.IsEmphasised != second.IsEmphasised)
            return first.IsEmphasised ? -1 : 1;

        int nearer = first.Depth.CompareTo(second.Depth);
        return nearer != 0 ? nearer : a.CompareTo(b);
    }

    private readonly record struct PlateSpot(Rect Area, float Depth, bool IsEmphasised, bool Stacks, bool IsOwn);
}
