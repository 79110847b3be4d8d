namespace Qel;

/// <summary>
/// Keeps the names over a crowd readable: the name that matters most keeps its place, and each one that would lie
/// over a name already kept fades behind it, or goes where its letters would lie on the kept name's. What matters most is the player's own name, then the target, then
/// whatever is nearer to the camera; a name behind the player's own plate goes rather than fade, and one that only
/// brushes a kept name moves the few pixels that leave both read. A name that stacks,
/// such as that of a drop in a heap of loot, first looks for the nearest free room in the rows and columns around its
/// place, so that every name of the heap is read, and clear of the player's own figure, which the player watches, and
/// of the other living figures, across which it would read as theirs, and a line's room off the plates of the party's
/// members, where it would read as a member's name over his bars. The
/// target's name slides the least way up or down over its head, up off the player's figure where that is within reach
/// and on it if need be, so that it is still read as its monster's. A name that a panel of the HUD would cut in part slides a little clear of it, or is hidden: a cut name
/// reads as another word. So does one close under a button, where it would read as the button's caption. A mark with
/// no name, such as that of a quest's target, steps just clear of a name it would lie on, as a faded mark is easily
/// missed.
/// </summary>
public sealed partial class PlateCrowd
{
    /// <summary>How many rows above or below its place a stacking name may move, and how many columns aside.</summary>
    public const int StackRows = 3;
    public const int StackColumns = 1;

    /// <summary>How far a stacking name may go where a party member's plate takes rows of its heap's list.</summary>
    public const int FurtherRows = StackRows + 2;
    public const int FurtherColumns = StackColumns + 1;

    /// <summary>
    /// How far two boxes may reach into each other, on each side, before the farther name fades. A line holds blank
    /// room over and under its letters, and a round icon is empty at its corners, so boxes that only touch there leave
    /// both names whole. A stacking name has room to move to, and keeps wholly clear instead.
    /// </summary>
    public const float Slack = 4;

    /// <summary>The blank room before and after the letters of a line, which a panel may cut without cutting a letter.</summary>
    public const float LetterSlack = 1;

    /// <summary>
    /// How far a name's letters keep from a text of the HUD, or from another name on the same line, at its ends, so that
    /// the two do not read as one line: "Sunleaf" and "Boar Tusk" side by side would read as one name.
    /// </summary>
    public const float TextGap = 12;

    /// <summary>
    /// How far a name's letters keep from those of another name over or under it: closer, the two read as one plate,
    /// as a title and its name, or as "Pip" and the "Following the quest" of the hero who walks up to him.
    /// </summary>
    public const float LineGap = 6;

    /// <summary>
    /// How far the letters of a name that fades rather than move keep from those of a kept name over or under it. A
    /// plate's own title stands 7 px over its name, and a name that keeps no more from it, with the tails of its letters
    /// below their box, reads as the plate's first line: "Sylvi" over "Warden of the Ford" and "Oswin". A name that
    /// stacks or steps clear keeps <see cref="LineGap"/>, as a heap's names read as a list.
    /// </summary>
    public const float PlateGap = 12;

    /// <summary>
    /// How far the target's letters keep from those of the player's own name and bars, over or under them: a line's
    /// room. Closer, the target's name reads as the hero's title, "Goblin Scamp" over "Shade".
    /// </summary>
    public const float OwnRoom = 14;

    private const float Gap = 2;

    /// <summary>The moves that a stacking name tries, in rows and columns of its own size, the shortest first.</summary>
    private static readonly Vector2[] Moves = StackMoves(StackRows, StackColumns);

    /// <summary>
    /// The moves past those, two rows further up or down and a column further aside, that a stacking name tries to
    /// keep off a party member's plate, which takes rows of its heap's list.
    /// </summary>
    private static readonly Vector2[] MovesFurther =
    [
        .. StackMoves(FurtherRows, FurtherColumns).Where(move => !Moves.Contains(move)),
    ];

    /// <summary>
    /// The moves of a name that hangs on the player's figure, up only when no other is free: over the figure it would
    /// read as the player's title, beside it or by its feet as what lies on the ground.
    /// </summary>
    private static readonly Vector2[] MovesOffAFigure = [.. Moves.OrderBy(move => move.Y > 0)];

    /// <summary>The moves that a mark tries: one step of its own size, so that it stays by its head.</summary>
    private static readonly Vector2[] MarkMoves = StackMoves(1, 1);

    private readonly List<PlateSpot> _spots = [];
    private readonly List<Vector2> _shifts = [];
    private readonly List<int> _order = [];

    /// <summary>Where the letters of the names that fade lie, the nearest first.</summary>
    private readonly List<Rect> _fadedLetters = [];
    private readonly List<(Rect Box, float Depth)> _bubbles = [];
    private readonly List<(Rect Letters, int FromSpot)> _hitWords = [];
    private readonly List<Rect> _figures = [];
    private readonly List<Rect> _actorFigures = [];

    /// <summary>The plates of the party's members, with the room that a name that stacks keeps from them.</summary>
    private readonly List<Rect> _memberPlates = [];

    /// <summary>The slides that a picked name tries, which are worked out afresh for each one.</summary>
    private readonly List<float> _slides = [];

    /// <summary>The slides of a picked name, kept while each is tried off the HUD, which gathers slides of its own.</summary>
    private readonly List<float> _pickedSlides = [];

    private readonly List<bool> _isHidden = [];
    private readonly List<bool> _isOnOwn = [];
    private readonly List<bool> _areButtonsHidden = [];

    private readonly Comparison<int> _firstToKeep;

    public PlateCrowd() => _firstToKeep = FirstToKeep;

    /// <summary>Forgets the names and what stands among them, but keeps the last arrangement until the next.</summary>
    public void Clear()
    {
        _figures.Clear();
        _actorFigures.Clear();
        _memberPlates.Clear();
        _bubbles.Clear();
        _hitWords.Clear();
        _spots.Clear();
    }

    /// <param name="area">Where the name and its title lie on the screen; empty for a name that is not shown.</param>
    /// <param name="depth">How far in front of the camera the name hangs.</param>
    /// <param name="isEmphasised">The player's own, or the one that is picked or attacked.</param>
    /// <param name="stacks">Moves into free room nearby rather than fade.</param>
    /// <param name="isOwn">The player's own, which is kept before every other name.</param>
    /// <param name="words">
    /// Where its letters lie, which the HUD must not cut; empty for the whole area. A round icon over a name may reach
    /// under a panel by a corner and still be read.
    /// </param>
    /// <param name="isMark">Icons with no name, which step clear of a name in front rather than fade.</param>
    /// <param name="buttons">
    /// Where the buttons over the name lie, such as the hand that picks up loot: the HUD must not cover them either,
    /// or a click on them would land on the HUD.
    /// </param>
    /// <param name="icons">
    /// Where the icons over the name lie, its buttons and marks: they are drawn whole over the names behind it.
    /// </param>
    /// <param name="bars">
    /// Where the bars under the name lie, such as a party member's health: the HUD must not cut them either, as a bar
    /// cut along its length reads as an empty one.
    /// </param>
    /// <param name="lines">
    /// Where the name's own line and its title's lie, each as wide as its text, for a name that shows a title: the
    /// room at the ends of the narrower is free for another name's letters.
    /// </param>
    /// <param name="lastShift">
    /// For a name that stacks, where it stood last frame from its own place, if it stood aside: it takes the same step of
    /// the heap while there is room, rather than trade places with the names of its heap as the hero walks by.
    /// </param>
    /// <param name="marks">
    /// Where the marks beside the name lie, such as a warning, which its area leaves out: drawn whole over the names
    /// behind it, as its icons are, they may stand level with those icons, in the room beside them that the name's box
    /// leaves to a name behind.
    /// </param>
    /// <param name="figure">
    /// For the picked name, where its monster's figure stands, from its feet to where the name hangs: a name that
    /// slides off the player's figure stays as near over it as the player's own name stands over his.
    /// </param>
    public void Add(
        Rect area,
        float depth,
        bool isEmphasised,
        bool stacks = false,
        bool isOwn = false,
        Rect words = default,
        bool isMark = false,
        Rect buttons = default,
        Rect icons = default,
        Rect bars = default,
        (Rect Name, Rect Title) lines = default,
        Vector2? lastShift = null,
        SideMarks marks = default,
        Rect figure = default
    )
    {
        var spot = new PlateSpot(area, words.IsEmpty ? area : words, depth, isEmphasised, stacks, isOwn, isMark)
        {
            Buttons = buttons,
            Icons = icons,
            Bars = bars,
            Marks = marks,
            Lines = lines.Name.IsEmpty || lines.Title.IsEmpty ? default : lines,
            LastShift = stacks ? lastShift : null,
            Figure = figure,
        };
        _spots.Add(spot);
    }

    /// <summary>
    /// A speech bubble, with how far in front of the camera its speaker stands. It is drawn over the names behind its
    /// speaker, which it would cut; the player's own name it keeps clear of.
    /// </summary>
    public void AddBubble(Rect box, float depth) => _bubbles.Add((box, depth));

    /// <summary>
    /// Where the player's own figure stands. The names of loot that lies at its feet, or that it walks over, stand
    /// beside it rather than on it: it is what the player watches.
    /// </summary>
    public void AddFigure(Rect box) => _figures.Add(box);

    /// <summary>
    /// Where another living figure stands, a monster, a player or a townsman. A name that stacks stands beside it or
    /// under its feet, as it does by the player's: across its body the name of the loot or ore at its feet would read
    /// as its own. Other names keep their places over it.
    /// </summary>
    public void AddActorFigure(Rect box) => _actorFigures.Add(box);

    /// <summary>
    /// Where the plate of one of the party's members hangs, his name and the bars under it. A name that stacks keeps a
    /// plate's line's room from it, and a word's room beside it, where it finds room so: nearer than he is, it would be
    /// kept before his name, which would fade under it, and the drop's name over his bars would read as his.
    /// </summary>
    public void AddMemberPlate(Rect box) => _memberPlates.Add(Shrunk(box, new Vector2(-TextGap, -PlateGap)));

    /// <summary>
    /// A hit word, rising from over the name added in that place, or from none once a final blow has taken it off its
    /// plate. It is what the player reads first: a name whose letters it meets fades while it passes, and takes no
    /// room meanwhile. Its own name lies under it, and the player's own it rises clear of; both stay.
    /// </summary>
    public void AddHitWord(Rect letters, int fromSpot) => _hitWords.Add((letters, fromSpot));

    /// <summary>How far the last arrangement moved the name added in that place.</summary>
    public Vector2 ShiftOf(int spot) => _shifts[spot];

    /// <summary>Whether the last arrangement hid the name, as a picture of the HUD would have cut it.</summary>
    public bool IsHidden(int spot) => _isHidden[spot];

    /// <summary>
    /// Whether the name lies behind the player's own name, bars or labels, or as close over, under or beside them as a
    /// line or word of his plate. It goes, and at once: faint there it still reads as part of his plate, a name stacked
    /// on his own, and eased out it would lie across them for a while.
    /// </summary>
    public bool LiesOnOwn(int spot) => _isOnOwn[spot];

    /// <summary>
    /// Whether the last arrangement hid the buttons over the name, as the HUD covers them where the name itself is
    /// read: a click on them would land on the HUD, and a plate that vanished whole for its button would lose a name
    /// that is mostly in view.
    /// </summary>
    public bool AreButtonsHidden(int spot) => _areButtonsHidden[spot];

    /// <summary>Whether each name, in the order they were added, lies clear of every name kept before it.</summary>
    public void Arrange(Span<bool> isClear)
    {
        // A crowd that stands still, as a fight does, is laid out the same in frame after frame.
        if (IsAsArrangedLast())
        {
            RecallClear(isClear);
            return;
        }

        // Among the same pictures of the HUD, a name that neither changed nor stands near a change is placed as before.
        bool mayRecall = _isKeptOutFound && _hasArranged;
        if (!_isKeptOutFound)
            FindKeptOut();
        ClearResults();
        _order.Clear();
        for (int i = 0; i < _spots.Count; i++)
            _order.Add(i);
        _order.Sort(_firstToKeep);
        if (mayRecall)
            FindChanges();
        else
            RecallNothing();

        // A faded name takes no room, so a third one beyond it may still be read.
        ClearKept();
        foreach (int spot in _order)
        {
            if (_spots[spot].Area.IsEmpty)
            {
                isClear[spot] = true;
                continue;
            }

            PlateOutcome outcome;
            if (RecalledOutcome(spot) is { } recalled)
                outcome = recalled;
            else
            {
                outcome = Decide(spot);
                NoteIfChanged(spot, outcome);
            }
            Place(spot, outcome);
            isClear[spot] = outcome.Shift is not null;
        }
        HideFadedNamesUnderIcons(isClear);
        RememberArranged(isClear);
    }

    private void ClearKept()
    {
        _kept.Clear();
        _keptInner.Clear();
        _keptBodies.Clear();
        _keptIconsInner.Clear();
        _keptMarks.Clear();
        _keptLetters.Clear();
        _keptLines.Clear();
        _keptIsMark.Clear();
        _keptIcons.Clear();
        _keptIconsShown.Clear();
        _keptBars.Clear();
        _keptReach.Clear();
        _fadedLetters.Clear();
        _ownKept = 0;
    }

    /// <summary>
    /// Where the name goes among those kept so far: the shift that leaves it read, or none where it fades; and whether
    /// it is hidden, lies on the player's own plate, or has its buttons hidden.
    /// </summary>
    private PlateOutcome Decide(int spot)
    {
        PlateOutcome outcome = DecideWhole(spot);
        if (!outcome.IsOnOwn || !OnlyItsButtonsLieOnOwn(_spots[spot]))
            return outcome;

        // A townsman a step before the player hangs his talk button on the player's bars, his name well clear of
        // them: the button goes, as one under the HUD does, rather than the name with it.
        PlateSpot whole = _spots[spot];
        _spots[spot] = WithoutButtons(whole);
        _isHidden[spot] = false;
        _isOnOwn[spot] = false;
        try
        {
            outcome = DecideWhole(spot);
        }
        finally
        {
            _spots[spot] = whole;
        }
        _areButtonsHidden[spot] = true;
        return outcome with { AreButtonsHidden = true };
    }

    /// <summary>
    /// Whether the name's buttons, and nothing else of it, lie on the player's own plate. A mark in its row, which
    /// takes no click, stays with the name.
    /// </summary>
    private bool OnlyItsButtonsLieOnOwn(PlateSpot spot) =>
        !spot.Buttons.IsEmpty && spot.Icons == spot.Buttons && !LiesOverOwn(WithoutButtons(spot));

    /// <summary>The name as it lies with its buttons hidden: its box ends over its words and bars.</summary>
    private static PlateSpot WithoutButtons(PlateSpot spot)
    {
        float top = spot.Bars.IsEmpty ? spot.Words.Top : MathF.Max(spot.Words.Top, spot.Bars.Top);
        Rect area = Rect.FromMinMax(spot.Area.Min, new Vector2(spot.Area.Right, MathF.Min(top, spot.Area.Top)));
        return spot with { Area = area, Buttons = default, Icons = default };
    }

    /// <summary>Where the name goes with all that hangs over it, as <see cref="Decide"/> tells.</summary>
    private PlateOutcome DecideWhole(int spot)
    {
        Vector2? shift = FreeShift(_spots[spot]);
        // Even a faded name would show cut.
        if (shift is { } free)
        {
            shift = free + SlideOffCoversOrHideButtons(spot, free);
            if (shift is null && IsPicked(_spots[spot]))
                shift = PickedSlideClearOfTheHud(spot, free);
            shift ??= SlideBesideTheHud(spot, free);
            if (shift is null && _spots[spot].Stacks && !IsPicked(_spots[spot]))
                shift = StackRoomOffTheHud(spot);
            if (shift is { } slid && IsUnderABubble(_spots[spot], Moved(_spots[spot].Words, slid)))
                shift = null;
            _isHidden[spot] = shift is null;
            if (shift is { } placed && IsUnderAHitWord(spot, Moved(_spots[spot].Words, placed)))
                shift = null;
        }
        else
        {
            Rect words = _spots[spot].Words;
            bool isCut = IsCut(Whole(_spots[spot], Vector2.Zero)) || AreMarksCut(MarksOver(_spots[spot], default));
            _areButtonsHidden[spot] = IsCovered(Pressed(_spots[spot].Buttons));
            _isHidden[spot] = isCut || IsUnderABubble(_spots[spot], words) || IsUnderKeptIcons(_spots[spot]);
        }
        if (shift is null)
        {
            _isOnOwn[spot] = LiesOverOwn(_spots[spot]);
            _isHidden[spot] = _isHidden[spot] || _isOnOwn[spot] || LiesOnAFadedName(_spots[spot]);
        }
        return new PlateOutcome(shift, _isHidden[spot], _isOnOwn[spot], _areButtonsHidden[spot]);
    }

    /// <summary>Keeps a name that is read, or notes the letters of one that fades, for the names after it.</summary>
    private void Place(int spot, PlateOutcome outcome)
    {
        _shifts[spot] = outcome.Shift ?? Vector2.Zero;
        _isHidden[spot] = outcome.IsHidden;
        _isOnOwn[spot] = outcome.IsOnOwn;
        _areButtonsHidden[spot] = outcome.AreButtonsHidden;
        _outcomes[spot] = outcome;
        if (outcome.Shift is { } move)
            Keep(_spots[spot], move);
        else if (!outcome.IsHidden)
            NoteFadedLetters(_spots[spot]);
    }

    /// <summary>
    /// For a name that keeps the room beside the HUD's panels nowhere within its reach, the slide that leaves it clear
    /// of the panels themselves: a name beside a panel reads as its line only at a glance, where gone it is lost, as
    /// the healer's beside the quest list or the name of whom the hero fights.
    /// </summary>
    private Vector2? SlideBesideTheHud(int spot, Vector2 free)
    {
        SwapTheRoomsBeside();
        try
        {
            Vector2? slide = free + SlideOffCoversOrHideButtons(spot, free);
            if (slide is null && IsPicked(_spots[spot]))
                slide = PickedSlideClearOfTheHud(spot, free);
            return slide;
        }
        finally
        {
            SwapTheRoomsBeside();
        }
    }

    /// <summary>
    /// For a name that stacks whose room in its heap lies under the HUD, as the rows over a heap under a zone's banner:
    /// the nearest room in the heap's reach that the HUD leaves whole, where it would go.
    /// </summary>
    private Vector2? StackRoomOffTheHud(int spot)
    {
        _keepsStacksOffTheHud = true;
        try
        {
            Vector2? free = FreeShift(_spots[spot]);
            return free is { } room ? room + SlideOffCoversOrHideButtons(spot, room) : null;
        }
        finally
        {
            _keepsStacksOffTheHud = false;
        }
    }

    /// <summary>
    /// The slide that leaves the name and its buttons clear of the HUD; else, for a name with buttons, the one that
    /// leaves the name alone clear, with its buttons hidden; else nothing.
    /// </summary>
    private Vector2? SlideOffCoversOrHideButtons(int spot, Vector2 free)
    {
        PlateSpot plate = _spots[spot];
        Rect buttons = Moved(plate.Buttons, free);
        if (SlideOffCovers(plate, free, buttons) is { } slide)
            return slide + RoomFromPanels(plate, free + slide, Moved(buttons, slide), slide);
        if (plate.Buttons.IsEmpty)
            return null;

        Vector2? nameAlone = SlideOffCovers(plate, free, buttons: default);
        _areButtonsHidden[spot] = nameAlone is not null;
        if (nameAlone is { } alone)
            return alone + RoomFromPanels(plate, free + alone, buttons: default, alone);
        return null;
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

    /// <summary>What the arrangement found for one name, before the names after it were placed.</summary>
    private readonly record struct PlateOutcome(Vector2? Shift, bool IsHidden, bool IsOnOwn, bool AreButtonsHidden);

    private readonly record struct PlateSpot(
        Rect Area,
        Rect Words,
        float Depth,
        bool IsEmphasised,
        bool Stacks,
        bool IsOwn,
        bool IsMark
    )
    {
        public Rect Buttons { get; init; }

        public Rect Icons { get; init; }

        public Rect Bars { get; init; }

        /// <summary>The marks beside the name, which count apart from its box; empty where it shows none.</summary>
        public SideMarks Marks { get; init; }

        /// <summary>The name's own line and its title's; empty for a name of one line.</summary>
        public (Rect Name, Rect Title) Lines { get; init; }

        /// <summary>Where a name that stacks stood aside last frame; nothing where it stood in its own place.</summary>
        public Vector2? LastShift { get; init; }

        /// <summary>Where the picked name's own figure stands; empty for any other.</summary>
        public Rect Figure { get; init; }
    }
}
