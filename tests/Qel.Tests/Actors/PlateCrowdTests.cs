namespace Qel.Tests;

public sealed class PlateCrowdTests
{
    private static readonly Rect Blank = default;

    /// <summary>Names 100 wide and 20 high, given by their left edge, with their depth and whether they matter most.</summary>
    public static TheoryData<(float Left, float Depth, bool Emphasised)[], bool[]> Crowds() =>
        new()
        {
            // The nearer of two that overlap is kept, whichever came first.
            { [(0, 12, false), (50, 8, false)], [false, true] },
            // Side by side on one line, both are read only with a word's room between their letters, which reach almost
            // to the ends of their boxes: closer, "Sunleaf" and "Boar Tusk" would read as "SunleafBoar Tusk".
            { [(0, 12, false), (110, 8, false)], [true, true] },
            { [(0, 12, false), (109, 8, false)], [false, true] },
            { [(0, 12, false), (100, 8, false)], [false, true] },
            { [(0, 12, false), (93, 8, false)], [false, true] },
            // The target and the player's own name are kept before a nearer one.
            { [(0, 12, true), (50, 8, false)], [true, false] },
            // A faded name takes no room: the third lies clear of the first, and is read beside it.
            { [(0, 5, false), (60, 6, false), (110, 7, false)], [true, false, true] },
            // At equal depth the first stays, so that names of one depth do not take turns.
            { [(0, 9, false), (50, 9, false)], [true, false] },
        };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void Names_that_would_lie_over_a_kept_name_fade(
        (float Left, float Depth, bool Emphasised)[] names,
        bool[] clear
    )
    {
        var crowd = new PlateCrowd();
        foreach (var (left, depth, emphasised) in names)
            crowd.Add(new Rect(left, 0, 100, 20), depth, emphasised);

        var isClear = new bool[names.Length];
        crowd.Arrange(isClear);
        Assert.Equal(clear, isClear);
    }

    /// <summary>
    /// A name 20 high under another, given by its bottom: over or under another, a name keeps a little room between
    /// the lines, or the two read as one plate, as "Pip" over the hero's "Following the quest". As close as a plate's
    /// title stands over its name, 7 px between their letters, the two read as one plate too: a few pixels short of
    /// that room, the farther moves down the rest of the way, and further in it fades.
    /// </summary>
    [Theory]
    [InlineData(-24, true, 0)]
    [InlineData(-30, true, 0)]
    [InlineData(-19, true, -7)]
    [InlineData(-14, true, -12)]
    [InlineData(-6, false, 0)]
    public void A_name_keeps_a_lines_room_from_a_name_over_it(float bottom, bool isRead, float moved)
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(0, 0, 100, 20), 4, isEmphasised: false);
        crowd.Add(new Rect(30, bottom, 100, 20), 8, isEmphasised: false);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((true, isRead, moved), (isClear[0], isClear[1], crowd.ShiftOf(1).Y));
    }

    /// <summary>
    /// The target's name with a mark over it and a warning beside it that reaches up level with the mark, and a name
    /// behind, beside that mark, whose letters lie under the warning. The warning is drawn whole over it, so the name
    /// behind steps up clear of its disc, or goes where no short step does, as it would show cut; without the warning
    /// it is read where it is.
    /// </summary>
    [Theory]
    [InlineData(false, 28, true, false, 0)]
    [InlineData(true, 28, true, false, 10)]
    [InlineData(true, 20, false, true, 0)]
    public void A_name_behind_keeps_clear_of_a_warning_beside_the_kept_name(
        bool warns,
        float bottom,
        bool isRead,
        bool hidden,
        float moved
    )
    {
        var crowd = new PlateCrowd();
        var words = new Rect(0, 0, 160, 22);
        var mark = new Rect(67, 30, 26, 26);
        var warning = warns ? new Rect(124, 14, 30, 30) : default;
        crowd.Add(
            Rect.FromMinMax(words.Min, mark.Max),
            4,
            true,
            words: words,
            icons: mark,
            marks: new SideMarks(default, warning)
        );
        crowd.Add(new Rect(100, bottom, 60, 20), 8, isEmphasised: false);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((true, isRead, hidden, moved), (isClear[0], isClear[1], crowd.IsHidden(1), crowd.ShiftOf(1).Y));
    }

    /// <summary>
    /// A name 100 by 20 by the lower right corner of another, given by its corner: boxes that meet there by a few pixels,
    /// or come close, leave the letters apart both across and up, and both names are read. A little under the other's
    /// letters, or beside them on their line, it moves the few pixels that leave them apart; beside them on the line
    /// itself it fades.
    /// </summary>
    [Theory]
    [InlineData(102, -16, true, 0)]
    [InlineData(98, -24, true, 0)]
    [InlineData(96, -16, true, -10)]
    [InlineData(104, -4, true, -10)]
    [InlineData(104, 4, true, 10)]
    [InlineData(100, 0, false, 0)]
    public void Names_that_meet_only_at_a_corner_are_both_read(float left, float bottom, bool isRead, float moved)
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(0, 0, 100, 20), 4, isEmphasised: false);
        crowd.Add(new Rect(left, bottom, 100, 20), 8, isEmphasised: false);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((true, isRead, moved), (isClear[0], isClear[1], crowd.ShiftOf(1).Y));
    }

    /// <summary>
    /// A farther player's short name under his long title, "Oswin" under "Warden of the Ford", stands just beside the
    /// end of a nearer one's title, "Cryptwalker" over "Liora", their lines a pixel into each other: line by line, the
    /// letters meet only at a corner once the farther moves up the few pixels, and both are read. Taken as blocks as
    /// wide as their titles, the farther would lie on the nearer's title, and fade.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3)]
    [InlineData(false, false, 0)]
    public void A_short_name_under_a_long_title_is_read_beside_another_plate(bool byLines, bool isRead, float moved)
    {
        var crowd = new PlateCrowd();
        (Rect Name, Rect Title) near = (new Rect(18, 0, 34, 20), new Rect(0, 18, 70, 20));
        crowd.Add(new Rect(0, 0, 70, 38), 8, isEmphasised: false, lines: near);
        (Rect Name, Rect Title) far = (new Rect(71, 29, 38, 20), new Rect(35, 47, 110, 20));
        crowd.Add(new Rect(35, 29, 110, 38), 12, isEmphasised: false, lines: byLines ? far : default);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((true, isRead, moved), (isClear[0], isClear[1], crowd.ShiftOf(1).Y));
    }

    /// <summary>
    /// A player's name 6 px over the end of a drop's name lies on its last letter, and fades. A shop's name whose icon
    /// row meets a neighbour's name as much, beside the icon, is read with it, as their letters lie apart. The second
    /// name is 60 wide, its line 20 high at the foot of its box.
    /// </summary>
    [Theory]
    [InlineData(94, 0, 20, false)]
    [InlineData(94, -40, 48, true)]
    public void A_name_fades_where_its_letters_would_meet_those_of_a_kept_one(
        float left,
        float bottom,
        float height,
        bool isRead
    )
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(0, 0, 100, 20), 4, isEmphasised: false);
        crowd.Add(new Rect(left, bottom, 60, height), 8, isEmphasised: false, words: new Rect(left, bottom, 60, 20));

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.True(isClear[0]);
        Assert.Equal(isRead, isClear[1]);
    }

    /// <summary>In a fight the target stands close by, often nearer the camera, and its name over the player's bar.</summary>
    [Fact]
    public void The_target_steps_aside_from_the_players_own_name_and_bar_which_keep_their_place()
    {
        var own = new Rect(0, 0, 100, 32);
        var target = new Rect(20, -10, 120, 20);
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(-60, -40, 100, 20), 4, isEmphasised: false);
        crowd.Add(target, 8, isEmphasised: true, stacks: true);
        crowd.Add(own, 12, isEmphasised: true, isOwn: true);

        var isClear = new bool[3];
        crowd.Arrange(isClear);
        Assert.True(isClear[1] && isClear[2]);
        Assert.Equal(Vector2.Zero, crowd.ShiftOf(2));
        Rect moved = new(target.Min + crowd.ShiftOf(1), target.Size);
        Assert.NotEqual(Vector2.Zero, crowd.ShiftOf(1));
        Assert.False(moved.Overlaps(own), $"The target's name at {moved} lies over the player's own.");
    }

    /// <summary>
    /// A name 100 by 20 over or under the player's own, 100 by 20 at the origin, given by its bottom. Brushing his box
    /// by a few pixels, their letters 5 apart, it would read as a line of his plate: it moves the rest of a line's room
    /// away from his letters rather than go. Just clear of his box it moves as by any other name, and further into his
    /// box no move within reach leaves that room, and it goes.
    /// </summary>
    [Theory]
    [InlineData(17, true, 9)]
    [InlineData(-17, true, -9)]
    [InlineData(22, true, 4)]
    [InlineData(12, false, 0)]
    [InlineData(-12, false, 0)]
    public void A_name_that_brushes_the_players_own_moves_a_lines_room_clear(float bottom, bool isRead, float moved)
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(0, 0, 100, 20), 4, isEmphasised: true, isOwn: true);
        crowd.Add(new Rect(30, bottom, 100, 20), 8, isEmphasised: false);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal(
            (isRead, !isRead, moved),
            (isClear[1] && !crowd.IsHidden(1), crowd.LiesOnOwn(1), crowd.ShiftOf(1).Y)
        );
    }

    /// <summary>
    /// A townsman a step before the hero: his name hangs well under the hero's own name and bars, 100 by 38 over his
    /// head, and the talk button over it, 32 square, reaches to the hero's bars, given by how far it reaches into them.
    /// Only the button lies on the hero's plate: it goes, and the name is read, as it is clear of the plate. A mark
    /// there, which takes no click and cannot go alone, takes the name with it; so does a button where the name's own
    /// letters lie on the hero's bars.
    /// </summary>
    [Theory]
    [InlineData(10, true, false, true)]
    [InlineData(10, false, true, false)]
    [InlineData(50, true, true, false)]
    public void A_name_whose_button_alone_lies_on_the_players_own_plate_is_read_without_it(
        float intoBars,
        bool isButton,
        bool isHidden,
        bool areButtonsHidden
    )
    {
        var crowd = new PlateCrowd();
        var bars = new Rect(-32, 36, 64, 11);
        crowd.Add(
            new Rect(-53, 36, 106, 49),
            4,
            isEmphasised: true,
            isOwn: true,
            words: new Rect(-53, 47, 106, 38),
            bars: bars
        );
        var name = new Rect(-50, bars.Y + intoBars - 77, 100, 38);
        var icon = new Rect(-16, name.Top + 7, 32, 32);
        var area = Rect.FromMinMax(name.Min, new Vector2(name.Right, icon.Top));
        crowd.Add(area, 8, isEmphasised: false, words: name, buttons: isButton ? icon : default, icons: icon);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal(
            (!isHidden, isHidden, areButtonsHidden),
            (isClear[1] && !crowd.IsHidden(1), crowd.LiesOnOwn(1), crowd.AreButtonsHidden(1))
        );
    }

    /// <summary>
    /// A name 100 wide behind the player's own plate, or behind another name, given by its left edge and its bottom:
    /// only the one that lies on the player's own is told, as it must not ease out across it. Under the player's own
    /// name and bars it would show cut, and on the top of them, too far in to move a line's room clear, it would read
    /// as the top line of his plate: it goes. Behind
    /// another name it goes where its letters lie on the other's, and fades where it only ends against them.
    /// </summary>
    [Theory]
    [InlineData(40, 10, false, true, true)]
    [InlineData(40, 22, false, true, true)]
    [InlineData(40, 10, true, false, true)]
    [InlineData(100, 10, true, false, false)]
    [InlineData(140, 10, false, false, false)]
    public void A_name_behind_the_players_own_is_told_apart_from_one_behind_another(
        float left,
        float bottom,
        bool isFrontAnother,
        bool liesOnOwn,
        bool isHidden
    )
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(0, 0, 100, 32), 4, isEmphasised: !isFrontAnother, isOwn: !isFrontAnother);
        crowd.Add(new Rect(left, bottom, 100, 20), 8, isEmphasised: false);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((left > 100, liesOnOwn, isHidden), (isClear[1], crowd.LiesOnOwn(1), crowd.IsHidden(1)));
        Assert.False(crowd.LiesOnOwn(0));
    }

    [Fact]
    public void A_name_that_shows_no_text_neither_fades_nor_hides_another()
    {
        var crowd = new PlateCrowd();
        crowd.Add(Blank, 1, isEmphasised: true);
        crowd.Add(new Rect(0, 0, 100, 20), 10, isEmphasised: false);
        crowd.Add(new Rect(0, 10, 100, 20), 12, isEmphasised: false);

        var isClear = new bool[3];
        crowd.Arrange(isClear);
        Assert.Equal([true, true, false], isClear);

        // The crowd starts afresh each frame.
        crowd.Clear();
        crowd.Add(new Rect(0, 10, 100, 20), 12, isEmphasised: false);
        crowd.Arrange(isClear);
        Assert.True(isClear[0]);
    }

    [Theory]
    [InlineData(44, 44, 0, -22, false)] // close under a button, where its caption would hang: it drops clear
    [InlineData(44, 44, 10, 0, true)] // partly over the button, too far to drop clear
    [InlineData(44, 44, -40, 0, false)] // well below it
    [InlineData(44, 44, 62, 8, false)] // just over the button, where it would read as the button's title: it rises clear
    [InlineData(120, 28, 46, 8, false)] // just over a long button
    [InlineData(44, 44, 80, 0, false)] // well over it
    [InlineData(300, 300, 0, -8, false)] // touching a panel's edge: it drops to keep a panel's room
    [InlineData(120, 28, 0, -22, false)] // close under a long button, such as the invite button
    [InlineData(120, 28, 10, 0, true)] // partly over it: its square corner cuts the name
    [InlineData(300, 28, 0, -8, false)] // touching a band as long as a notice's, which is a panel
    public void A_name_close_under_or_over_a_button_of_the_HUD_moves_clear_or_goes(
        float coverWidth,
        float coverHeight,
        float nameY,
        float slideY,
        bool hidden
    )
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(0, 20, coverWidth, coverHeight));
        Assert.Equal((hidden, !hidden, new Vector2(0, slideY)), ArrangeAlone(crowd, new Rect(-20, nameY, 100, 20)));
    }

    /// <summary>
    /// A button 40 by 40, or a panel 300 by 100, and a name 100 by 20 given by its corner, whose letters lie 1 inside its
    /// box's ends. Beside a picture, on its rows, a name reads as its label; a caption's room beside a button, or a
    /// panel's room beside a panel, it reads as a name in the world, and so does one that only meets a corner.
    /// </summary>
    [Theory]
    [InlineData(40, 42, 110, 23, 0)] // just right of a button, on its row: it moves a caption's room aside
    [InlineData(40, -102, 110, -23, 0)] // just left of it
    [InlineData(40, 66, 110, 0, 0)] // a caption's room beside it already
    [InlineData(40, 42, 134, 0, 0)] // by its upper corner, over its rows
    [InlineData(300, 301, 140, 12, 0)] // just right of a panel, on its rows: it moves a panel's room aside
    [InlineData(300, 301, 196, 4, 0)] // by the panel's upper corner: only the least room from the panel
    public void A_name_beside_a_picture_of_the_HUD_on_its_rows_keeps_clear_of_it(
        float coverWidth,
        float left,
        float bottom,
        float slideX,
        float slideY
    )
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(0, 100, coverWidth, coverWidth == 40 ? 40 : 100));
        Assert.Equal((false, true, new Vector2(slideX, slideY)), ArrangeAlone(crowd, new Rect(left, bottom, 100, 20)));
    }

    /// <summary>
    /// The buffs' icons under the player's panel, with the quests' panel under them, as the HUD lies on a screen of 1280
    /// by 720. The name of an ore vein that stands behind them, just right of the last icon on their row, would read as
    /// that buff's caption: it moves off the row's end.
    /// </summary>
    [Fact]
    public void A_name_beside_the_buffs_icons_reads_as_no_caption_of_them()
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(15, 632, 304, 73));
        crowd.AddCover(new Rect(16, 592, 31, 31));
        crowd.AddCover(new Rect(52, 592, 31, 31));
        crowd.AddCover(new Rect(16, 377, 248, 207));
        Assert.Equal((false, true, new Vector2(24, 0)), ArrangeAlone(crowd, new Rect(84, 599, 60, 23)));
    }

    /// <summary>
    /// A panel 300 wide and 100 high at the screen's top left; names 100 wide and 20 high, given by their corner. The
    /// panel would cut them: "eral Goods" under the player's panel reads as another word. A name that slides keeps
    /// some room from the panel, so as not to read as its caption.
    /// </summary>
    [Theory]
    [InlineData(250, -10, 0, -18, false)] // reaching a little under the bottom: it drops clear, a panel's room down
    [InlineData(290, 30, 23, 0, false)] // a little under the right edge: it moves aside, a panel's room off it
    [InlineData(265, 30, 48, 0, false)] // well under it: aside, it may move until its middle reaches its end
    [InlineData(255, 30, 0, 0, true)] // further: it would no longer span its head, so it goes
    [InlineData(297, 30, 16, 0, false)] // its first letter just under the edge: that letter would read cut
    [InlineData(301, 30, 12, 0, false)] // pressed against the edge, where it would read as a line of the panel
    [InlineData(150, 6, 0, -28, false)] // at the most a line down, with only the least room
    [InlineData(150, 10, 0, 0, true)] // further under the panel: it goes
    [InlineData(-50, 30, 0, 0, true)] // far under the panel from the side
    [InlineData(400, 30, 0, 0, false)] // clear of it
    public void A_name_partly_under_a_panel_slides_clear_or_goes(
        float left,
        float bottom,
        float slideX,
        float slideY,
        bool hidden
    )
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(0, 0, 300, 100));
        Assert.Equal(
            (hidden, !hidden, new Vector2(slideX, slideY)),
            ArrangeAlone(crowd, new Rect(left, bottom, 100, 20))
        );
    }

    /// <summary>
    /// A panel 300 by 100 at the screen's top left, and a name 100 by 20 under its right end, so far in that a slide a
    /// panel's room off its side would take the name's middle past the panel's end. It slides clear of the panel itself,
    /// though nearer to it than that room, as a townsman's or the name of what the hero fights would else be lost.
    /// </summary>
    [Theory]
    [InlineData(false, false, 45)]
    [InlineData(true, false, 45)]
    public void A_name_gives_up_the_room_beside_a_panel_rather_than_go(bool isPicked, bool hidden, float slideX)
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(0, 0, 300, 100));
        crowd.Add(new Rect(260, 30, 100, 20), 5, isEmphasised: isPicked);
        var isClear = new bool[1];
        crowd.Arrange(isClear);
        Assert.Equal((hidden, !hidden, new Vector2(slideX, 0)), (crowd.IsHidden(0), isClear[0], crowd.ShiftOf(0)));
    }

    /// <summary>
    /// A bar 500 wide and 60 high at the screen's bottom, as the quick slots are, and a name 100 by 20 given by its
    /// corner, whose letters lie 4 inside its box. Resting a few pixels over the bar, the name would read as the bar's
    /// title: it rises to a panel's room from it, where there is that room and the name still stands by its head.
    /// </summary>
    [Theory]
    [InlineData(100, 62, 0, 6)] // its letters 6 over the bar: it rises 6 more
    [InlineData(100, 54, 0, 14)] // its letters under the bar's edge: it rises clear, and on to a panel's room
    [InlineData(100, 68, 0, 0)] // its letters a panel's room over it already
    [InlineData(100, 62, 86, 0)] // a panel 8 over its letters: no room to rise, so it stays with the least room
    [InlineData(100, 62, 110, 6)] // a panel well over the name leaves it the room
    [InlineData(520, 62, 0, 0)] // beside the bar, where it reads as no title of it
    public void A_name_keeps_a_panels_room_from_the_bar_under_it_where_it_has_that_room(
        float left,
        float bottom,
        float panelOver,
        float slideY
    )
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(0, 0, 500, 60));
        if (panelOver > 0)
            crowd.AddCover(new Rect(0, panelOver, 500, 100));
        Assert.Equal((false, true, new Vector2(0, slideY)), ArrangeAlone(crowd, new Rect(left, bottom, 100, 20)));
    }

    /// <summary>
    /// A panel over 100 to 200, and a name 100 by 20 just under it, whose letters it cuts. The name slides down clear of
    /// it, and on to a panel's room from it, unless that room lies too close over a nearer name under it, where the
    /// two would read as one plate, or the slide takes it onto the player's figure: it stays with the least room, or
    /// goes.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, -22)] // alone, it keeps a panel's room
    [InlineData(50, 0, false, -16)] // a nearer name's letters 10 under a panel's room: it keeps the least room
    [InlineData(30, 0, false, -22)] // a nearer name well under it leaves it the room
    [InlineData(0, 90, true, 0)] // the player's figure just under it: the slide would lay it across the figure
    [InlineData(0, 80, false, -16)] // the figure under the least room: it keeps the least room
    [InlineData(0, 70, false, -22)] // the figure under a panel's room
    public void A_name_that_slides_off_a_panel_is_tried_again_where_it_lands(
        float nearerBottom,
        float figureTop,
        bool hidden,
        float slideY
    )
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(0, 100, 300, 100));
        if (nearerBottom > 0)
            crowd.Add(new Rect(100, nearerBottom, 100, 20), 5, isEmphasised: false);
        if (figureTop > 0)
            crowd.AddFigure(new Rect(130, 0, 40, figureTop));
        crowd.Add(new Rect(100, 94, 100, 20), 9, isEmphasised: false);

        int name = nearerBottom > 0 ? 1 : 0;
        var isClear = new bool[name + 1];
        crowd.Arrange(isClear);
        Assert.Equal(
            (hidden, !hidden, new Vector2(0, slideY)),
            (crowd.IsHidden(name), isClear[name], crowd.ShiftOf(name))
        );
    }

    /// <summary>
    /// A quest's mark, 30 by 28, over a name just clear of a panel's bottom at 100: where the mark's disc reaches under
    /// the panel, the name slides down until it is clear, as the name would seem to pass under the panel; one that only
    /// meets the mark's corner is read where it is. A name that fades there goes, as it would show cut.
    /// </summary>
    [Theory]
    [InlineData(58, 82, false, false, -16)] // the mark 10 under the panel: it slides down
    [InlineData(166, 72, false, false, 0)] // the panel's corner beside the mark's rim
    [InlineData(58, 82, true, true, 0)] // faded behind a nearer name: it goes
    public void A_name_whose_mark_a_panel_would_cut_slides_clear_or_goes(
        float panelX,
        float markY,
        bool behindANearer,
        bool hidden,
        float slideY
    )
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(panelX, 100, 300, 100));
        if (behindANearer)
            crowd.Add(new Rect(90, 58, 100, 20), 5, isEmphasised: false);
        var words = new Rect(100, 60, 100, 20);
        var mark = new Rect(135, markY, 30, 28);
        crowd.Add(Rect.FromMinMax(words.Min, mark.Max), 9, false, words: words, icons: mark);

        int name = behindANearer ? 1 : 0;
        var isClear = new bool[name + 1];
        crowd.Arrange(isClear);
        Assert.Equal((hidden, new Vector2(0, slideY)), (crowd.IsHidden(name), crowd.ShiftOf(name)));
    }

    /// <summary>
    /// A notice's band, 72 high, lies across a name and the marks over it, well over the player's own plate: a
    /// monster's name is hidden, as no short slide takes it past the band, while the name of the one the player fights
    /// slides up past the band with its marks, and is read.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_targets_name_slides_past_a_notice_with_its_marks(bool isTarget, bool isHidden)
    {
        var crowd = new PlateCrowd();
        var band = new Rect(-200, 140, 400, 72);
        crowd.AddCover(band);
        AddOwnPlateAtTheOrigin(crowd);
        var words = new Rect(0, 155, 100, 20);
        var marks = new Rect(40, 185, 26, 26);
        crowd.Add(Rect.FromMinMax(words.Min, marks.Max), 8, isTarget, stacks: isTarget, words: words, icons: marks);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal(isHidden, crowd.IsHidden(1));
        if (!isHidden)
            Assert.True(
                words.Y + crowd.ShiftOf(1).Y > band.Top,
                $"Slid by {crowd.ShiftOf(1)}, the name lies on the band."
            );
    }

    /// <summary>
    /// The target's name, with its marks over it, hangs on the player's own plate, and a notice's band lies close over
    /// the plate: slid up clear of the plate, the marks would lie under the band. The name goes under the plate
    /// instead, a line's room from the bars, and is read.
    /// </summary>
    [Fact]
    public void The_targets_name_squeezed_between_the_players_plate_and_a_notice_goes_under_the_plate()
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(-200, 70, 400, 130));
        AddOwnPlateAtTheOrigin(crowd);
        var words = new Rect(10, 20, 100, 20);
        var marks = new Rect(50, 40, 26, 26);
        crowd.Add(Rect.FromMinMax(words.Min, marks.Max), 8, true, stacks: true, words: words, icons: marks);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.False(crowd.IsHidden(1));
        float top = words.Top + crowd.ShiftOf(1).Y;
        Assert.True(top <= -PlateCrowd.OwnRoom, $"Slid by {crowd.ShiftOf(1)}, the name lies by the player's bars.");
    }

    /// <summary>The player's own plate, 100 by 32: his name over bars 12 high, at the origin.</summary>
    private static void AddOwnPlateAtTheOrigin(PlateCrowd crowd) =>
        crowd.Add(
            new Rect(0, 0, 100, 32),
            12,
            true,
            isOwn: true,
            words: new Rect(0, 12, 100, 20),
            bars: new Rect(0, 0, 100, 12)
        );

    /// <summary>Arranges a name alone among the covers: whether it is hidden, whether it lies clear, and its shift.</summary>
    private static (bool IsHidden, bool IsClear, Vector2 Shift) ArrangeAlone(PlateCrowd crowd, Rect name)
    {
        crowd.Add(name, 5, isEmphasised: false);
        var isClear = new bool[1];
        crowd.Arrange(isClear);
        return (crowd.IsHidden(0), isClear[0], crowd.ShiftOf(0));
    }

    /// <summary>
    /// Names cut by a panel, a button and the screen's edges slide clear of them in every frame, and a name that moves a
    /// pixel to and fro has them laid out afresh each time.
    /// </summary>
    [Fact]
    public void Names_that_slide_clear_of_the_HUD_make_no_garbage()
    {
        var crowd = new PlateCrowd();
        crowd.AddScreenEdges(new Rect(0, 0, 1280, 720));
        crowd.AddCover(new Rect(0, 0, 300, 100));
        crowd.AddCover(new Rect(600, 300, 40, 40));
        // A name whose mark the panel would cut, by the player's figure.
        crowd.AddCover(new Rect(700, 500, 300, 100));
        void AddNames(float nudge)
        {
            crowd.Clear();
            crowd.Add(new Rect(290, 30 + nudge, 100, 20), 5, isEmphasised: false);
            crowd.Add(new Rect(570, 310, 100, 20), 6, isEmphasised: false);
            crowd.Add(new Rect(-10, 400, 100, 20), 7, isEmphasised: false);
            crowd.AddFigure(new Rect(1000, 300, 40, 100));
            var words = new Rect(800, 460, 100, 20);
            var mark = new Rect(835, 482, 30, 28);
            crowd.Add(Rect.FromMinMax(words.Min, mark.Max), 8, false, words: words, icons: mark);
        }

        AddNames(nudge: 0);
        var isClear = new bool[4];
        crowd.Arrange(isClear);
        Assert.Equal((new Vector2(23, 0), new Vector2(0, -16)), (crowd.ShiftOf(0), crowd.ShiftOf(3)));

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
        {
            AddNames(nudge: frame % 2);
            crowd.Arrange(isClear);
        }
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000);
    }

    /// <summary>
    /// A crowd arranged again as it stood is laid out as before; one in which a name moved, or a picture of the HUD, a
    /// bubble, a hit word or the player's figure came, is laid out as a fresh crowd would be. The arrangement is kept
    /// from frame to frame only while nothing changes.
    /// </summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("a name")]
    [InlineData("a cover")]
    [InlineData("a bubble")]
    [InlineData("a hit word")]
    [InlineData("a figure")]
    public void A_crowd_arranged_again_is_laid_out_as_a_fresh_one(string change)
    {
        var kept = new PlateCrowd();
        string unchanged = Arranged(kept, "nothing", withCovers: true);
        string again = Arranged(kept, change, withCovers: change == "a cover");
        string fresh = Arranged(new PlateCrowd(), change, withCovers: true);

        Assert.Equal(fresh, again);
        Assert.Equal(change == "nothing", fresh == unchanged);
    }

    /// <summary>
    /// Three names, the second behind the first and the third one that stacks, with what the change adds, arranged:
    /// each name's state as a line.
    /// </summary>
    private static string Arranged(PlateCrowd crowd, string change, bool withCovers)
    {
        if (withCovers)
        {
            crowd.ClearCovers();
            crowd.AddScreenEdges(new Rect(-640, -360, 1280, 720));
            if (change == "a cover")
                crowd.AddCover(new Rect(280, -10, 150, 40));
        }

        crowd.Clear();
        crowd.Add(new Rect(0, 0, 100, 20), 5, isEmphasised: false);
        crowd.Add(new Rect(change == "a name" ? 120 : 50, 0, 100, 20), 8, isEmphasised: false);
        crowd.Add(new Rect(300, 0, 100, 20), 6, isEmphasised: false, stacks: true);
        if (change == "a bubble")
            crowd.AddBubble(new Rect(10, -5, 80, 30), 2);
        if (change == "a hit word")
            crowd.AddHitWord(new Rect(320, 2, 60, 16), -1);
        if (change == "a figure")
            crowd.AddFigure(new Rect(290, -40, 120, 100));

        var isClear = new bool[3];
        crowd.Arrange(isClear);
        return string.Join(
            " | ",
            Enumerable
                .Range(0, 3)
                .Select(i => $"{isClear[i]} {crowd.IsHidden(i)} {crowd.ShiftOf(i)} {crowd.LiesOnOwn(i)}")
        );
    }

    [Theory]
    [InlineData(-10, 15f)] // a little beyond the left edge: it moves in, as far from the edge as from a panel
    [InlineData(-50, null)] // half off the screen: it goes
    [InlineData(1200, -25f)] // a little beyond the right edge
    [InlineData(1250, null)]
    [InlineData(500, 0f)]
    public void A_name_cut_by_the_screens_edge_moves_in_or_goes(float left, float? slideX)
    {
        var crowd = new PlateCrowd();
        crowd.AddScreenEdges(new Rect(0, 0, 1280, 720));
        crowd.Add(new Rect(left, 300, 100, 20), 5, isEmphasised: false);

        var isClear = new bool[1];
        crowd.Arrange(isClear);
        Assert.Equal(slideX is null, crowd.IsHidden(0));
        if (slideX is { } slide)
            Assert.Equal(new Vector2(slide, 0), crowd.ShiftOf(0));
    }

    /// <summary>
    /// A button 40 by 16 is round, an oval in its box. A name over the box's corner is read beside its rim, but one
    /// through the oval would be cut by it, and slides clear, and a little higher, off the rim, where it would read as
    /// the button's title. One over a text of the HUD of that size, such as the clock, would be read in a jumble with
    /// it, however little of it the name covers; and one beside the text, on its line, would be read with it as one
    /// line ("Ore Vein EXP 13%"): both slide clear.
    /// </summary>
    [Theory]
    [InlineData(false, 134, 111, 0, 0)]
    [InlineData(false, 90, 104, 0, 18)]
    [InlineData(true, 134, 111, 0, 3)]
    [InlineData(true, -5, 100, -8, 0)]
    [InlineData(true, -40, 100, 0, 0)]
    public void A_name_keeps_off_a_buttons_disc_and_clear_of_a_text_of_the_HUD(
        bool isText,
        float left,
        float bottom,
        float slideX,
        float slideY
    )
    {
        var crowd = new PlateCrowd();
        var small = new Rect(100, 100, 40, 16);
        if (isText)
            crowd.AddTextCover(small);
        else
            crowd.AddCover(small);
        crowd.Add(new Rect(left, bottom, 100, 20), 5, isEmphasised: false);

        var isClear = new bool[1];
        crowd.Arrange(isClear);
        Assert.Equal((false, new Vector2(slideX, slideY)), (crowd.IsHidden(0), crowd.ShiftOf(0)));
    }

    /// <summary>
    /// A speech bubble is drawn over the names behind its speaker: one that it would cut goes while it is up, unless it
    /// is the player's own. The names in front are drawn over the bubble, and stay.
    /// </summary>
    [Fact]
    public void A_name_behind_a_speaker_goes_while_the_speakers_bubble_would_cut_it()
    {
        var crowd = new PlateCrowd();
        crowd.AddBubble(new Rect(0, 0, 200, 30), depth: 10);
        crowd.Add(new Rect(160, 20, 100, 20), 14, isEmphasised: false);
        crowd.Add(new Rect(-90, 20, 100, 20), 6, isEmphasised: false);
        crowd.Add(new Rect(150, -40, 100, 20), 14, isEmphasised: false);
        crowd.Add(new Rect(40, 20, 100, 20), 16, isEmphasised: true, isOwn: true);

        var isClear = new bool[4];
        crowd.Arrange(isClear);
        Assert.Equal([true, false, false, false], Enumerable.Range(0, 4).Select(crowd.IsHidden));
        Assert.Equal([false, true, true, true], isClear);
    }

    /// <summary>
    /// A shopkeeper's button over her name is drawn whole over the names behind her: one whose letters it lies on goes,
    /// as it would show cut by the button, while one that only ends against her name fades behind it.
    /// </summary>
    [Fact]
    public void A_name_behind_the_button_over_a_nearer_name_goes_and_one_behind_the_name_fades()
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(0, 0, 100, 50), 8, false, words: new Rect(0, 0, 100, 20), icons: new Rect(35, 22, 30, 28));
        crowd.Add(new Rect(20, 30, 100, 20), 12, isEmphasised: false);
        crowd.Add(new Rect(-100, 0, 100, 20), 12, isEmphasised: false);

        var isClear = new bool[3];
        crowd.Arrange(isClear);
        Assert.Equal([true, false, false], isClear);
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(crowd.IsHidden));
    }

    /// <summary>
    /// A crown over a nearer name's long title leaves the room beside it free: a name behind that lies there, clear of
    /// the crown and a line's room over the title, is read whole, while one that reaches under the crown still goes.
    /// So does one over the crown whose letters the crown's disc reaches into by a few pixels, though the two boxes
    /// only share their blank margins: "Hall Porter Bertil" over the king's mark. One whose letters stand just over
    /// the crown reads as that plate's title, and fades; a plate's line's room over it, it is read.
    /// </summary>
    [Theory]
    [InlineData(70, 30, true, false)]
    [InlineData(55, 30, false, true)]
    [InlineData(0, 43, false, true)]
    [InlineData(0, 47, false, false)]
    [InlineData(0, 55, true, false)]
    [InlineData(0, 59, true, false)]
    public void A_name_beside_the_crown_over_a_nearer_name_is_read(float left, float bottom, bool isRead, bool isHidden)
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(0, 0, 100, 50), 8, false, words: new Rect(0, 0, 100, 20), icons: new Rect(35, 22, 30, 28));
        crowd.Add(new Rect(left, bottom, 100, 20), 12, isEmphasised: false);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((true, isRead), (isClear[0], isClear[1]));
        Assert.Equal(isHidden, crowd.IsHidden(1));
    }

    /// <summary>
    /// A short name, "Nyx" in a box 60 wide, beside the crown over a nearer name, level with it: its letters keep clear
    /// of the crown's disc, and it is read though the blank end of its box, or its last letter, reaches into the
    /// crown's square corner. Letters that reach onto the crown fade.
    /// </summary>
    [Theory]
    [InlineData(-10, 22, true)]
    [InlineData(-7, 34, true)]
    [InlineData(0, 22, false)]
    public void A_short_name_beside_a_crown_is_read(float left, float crownBottom, bool isRead)
    {
        var crowd = new PlateCrowd();
        var crown = new Rect(35, crownBottom, 30, 28);
        crowd.Add(new Rect(0, 0, 100, crown.Top), 8, false, words: new Rect(0, 0, 100, 20), icons: crown);
        crowd.Add(new Rect(left, 26, 60, 20), 12, isEmphasised: false, words: new Rect(left + 16, 26, 28, 20));

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((true, isRead), (isClear[0], isClear[1]));
    }

    /// <summary>
    /// The same for a crown over the farther name: the room beside it may lie on a nearer name's box, while the crown
    /// itself on that box makes the farther name fade.
    /// </summary>
    [Theory]
    [InlineData(80, true)]
    [InlineData(50, false)]
    public void A_crown_over_a_farther_name_may_stand_beside_a_nearer_name(float left, bool isRead)
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(0, 0, 100, 20), 8, isEmphasised: false);
        crowd.Add(
            new Rect(left, -30, 100, 50),
            12,
            false,
            words: new Rect(left, -30, 100, 20),
            icons: new Rect(left + 35, -8, 30, 28)
        );

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((true, isRead), (isClear[0], isClear[1]));
    }

    /// <summary>
    /// A farther name whose crown, 30 by 28, stands just under a nearer name's letters reads with its crown as that
    /// name's own, and fades; a plate's line's room under them, it is read.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(-9, true)]
    [InlineData(10, false)]
    public void A_crown_just_under_a_nearer_name_fades_with_its_own(float crownTop, bool isRead)
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(0, 0, 100, 20), 8, isEmphasised: false);
        var words = new Rect(0, crownTop - 50, 100, 20);
        var crown = new Rect(35, crownTop - 28, 30, 28);
        crowd.Add(Rect.FromMinMax(words.Min, crown.Max), 12, false, words: words, icons: crown);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((true, isRead), (isClear[0], isClear[1]));
    }

    /// <summary>
    /// A hero walks across a nearer one, "Cryptwalker" across "Sylvi", a pixel a frame, along the line and a little over
    /// and under it. Wherever his letters would lie on the nearer name's, his name goes rather than fade over them, and
    /// at once; near them, only ending against them, it fades, and clear of them it is read.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(-9)]
    public void A_name_walking_across_a_nearer_one_never_lies_faint_on_its_letters(float bottom)
    {
        var sylvi = new Rect(0, 0, 60, 20);
        Rect sylviLetters = LettersOf(sylvi);
        var states = new HashSet<string>();
        for (float left = -140; left <= 140; left++)
        {
            var crowd = new PlateCrowd();
            crowd.Add(sylvi, 6, isEmphasised: false);
            crowd.Add(new Rect(left, bottom, 110, 20), 9, isEmphasised: false);
            var isClear = new bool[2];
            crowd.Arrange(isClear);

            Assert.True(isClear[0]);
            var walker = new Rect(left, bottom, 110, 20);
            Rect letters = LettersOf(new Rect(walker.Min + crowd.ShiftOf(1), walker.Size));
            bool isFaint = !isClear[1] && !crowd.IsHidden(1);
            Assert.False(
                isFaint && letters.Overlaps(sylviLetters),
                $"At {left} the faded name's letters {letters} lie on {sylviLetters}."
            );
            states.Add(
                isClear[1] ? "read"
                : crowd.IsHidden(1) ? "gone"
                : "faint"
            );
        }
        Assert.Contains("read", states);
        Assert.Contains("gone", states);
    }

    /// <summary>The letters of a name's box, less the blank room at their ends and over and under them.</summary>
    private static Rect LettersOf(Rect box) =>
        new(
            box.X + PlateCrowd.LetterSlack,
            box.Y + PlateCrowd.Slack,
            box.Width - 2 * PlateCrowd.LetterSlack,
            box.Height - 2 * PlateCrowd.Slack
        );

    /// <summary>
    /// Two names that fade while a hit word passes over them, on each other, would read as neither: the farther goes,
    /// and the nearer fades.
    /// </summary>
    [Fact]
    public void Of_two_faded_names_on_each_other_the_farther_goes()
    {
        var crowd = new PlateCrowd();
        crowd.AddHitWord(new Rect(-20, -10, 240, 40), fromSpot: -1);
        crowd.Add(new Rect(0, 0, 100, 20), 6, isEmphasised: false);
        crowd.Add(new Rect(50, 4, 100, 20), 9, isEmphasised: false);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal([false, false], isClear);
        Assert.Equal([false, true], Enumerable.Range(0, 2).Select(crowd.IsHidden));
    }

    /// <summary>
    /// A hit word rises from over the target's name, which stays under it. A nearer name whose letters it meets fades
    /// while it passes, and one beside its way stays; so does the player's own, which it rises clear of. Once it has
    /// left its plate, with a final blow, it fades the name that it rose from too.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { true, false, true, true })]
    [InlineData(-1, new[] { false, false, true, true })]
    public void A_name_fades_while_a_hit_word_rises_through_its_letters(int fromSpot, bool[] clear)
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(0, 0, 100, 20), 10, isEmphasised: true);
        crowd.Add(new Rect(-60, 36, 100, 20), 6, isEmphasised: false);
        crowd.Add(new Rect(200, 36, 100, 20), 6, isEmphasised: false);
        crowd.Add(new Rect(70, 36, 100, 20), 20, isEmphasised: true, isOwn: true);
        var isClear = new bool[4];
        crowd.Arrange(isClear);
        Assert.All(isClear, Assert.True);

        crowd.AddHitWord(new Rect(20, 10, 60, 40), fromSpot);
        crowd.Arrange(isClear);
        Assert.Equal(clear, isClear);
        Assert.DoesNotContain(true, Enumerable.Range(0, 4).Select(crowd.IsHidden));
    }

    /// <summary>
    /// A hit word rises through a drop's name, which fades and takes no room meanwhile; a farther drop's name stands just
    /// under it, the hand over it on the faded name's letters. The hand is drawn whole over them, so the faded name goes.
    /// </summary>
    [Fact]
    public void A_name_faded_by_a_hit_word_goes_under_the_hand_of_a_name_kept_after_it()
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(0, 0, 100, 20), 5, isEmphasised: false, stacks: true);
        var hand = new Rect(35, 0, 30, 30);
        var words = new Rect(0, -22, 100, 20);
        crowd.Add(
            words with
            {
                Height = 52,
            },
            8,
            isEmphasised: false,
            stacks: true,
            words: words,
            buttons: hand,
            icons: hand
        );
        crowd.AddHitWord(new Rect(10, 5, 30, 10), fromSpot: -1);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((false, true, true), (isClear[0], crowd.IsHidden(0), isClear[1]));
    }

    [Fact]
    public void A_name_does_not_slide_off_a_panel_onto_a_kept_name_and_a_hidden_one_takes_no_room()
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(0, 0, 300, 100));
        crowd.Add(new Rect(150, -32, 100, 20), 4, isEmphasised: false);
        crowd.Add(new Rect(180, -14, 100, 20), 5, isEmphasised: false);
        crowd.Add(new Rect(262, -20, 100, 20), 6, isEmphasised: false);
        // Behind the first, and under the panel: it would show faint but cut.
        crowd.Add(new Rect(100, -34, 100, 40), 7, isEmphasised: false);

        var isClear = new bool[4];
        crowd.Arrange(isClear);
        Assert.Equal([true, false, true, false], isClear);
        Assert.Equal([false, true, false, true], Enumerable.Range(0, 4).Select(crowd.IsHidden));
    }

    [Fact]
    public void A_button_on_a_panel_keeps_no_room_of_its_own_under_the_panel()
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(0, 0, 300, 100));
        crowd.AddCover(new Rect(10, 10, 40, 40));
        crowd.Add(new Rect(10, -20, 100, 20), 5, isEmphasised: false);

        var isClear = new bool[1];
        crowd.Arrange(isClear);
        // It keeps only the panel's room.
        Assert.Equal((true, new Vector2(0, -8)), (isClear[0], crowd.ShiftOf(0)));
    }

    [Theory]
    [InlineData(320, 0)] // the icon's box reaches under the panel, the letters do not
    [InlineData(280, 33)] // the letters do, or come closer to it than a panel keeps names
    public void Only_the_letters_of_a_name_must_lie_clear_of_the_HUD_not_the_icon_over_them(
        float wordsLeft,
        float slideX
    )
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(0, 0, 300, 100));
        crowd.Add(new Rect(290, 60, 140, 86), 5, isEmphasised: false, words: new Rect(wordsLeft, 60, 80, 38));

        var isClear = new bool[1];
        crowd.Arrange(isClear);
        Assert.Equal((true, new Vector2(slideX, 0)), (isClear[0], crowd.ShiftOf(0)));
    }

    [Fact]
    public void Names_of_a_heap_of_drops_move_into_the_nearest_free_room_instead_of_fading()
    {
        var crowd = new PlateCrowd();
        var name = new Rect(0, 0, 100, 20);
        crowd.Add(name, 5, isEmphasised: false, stacks: true);
        crowd.Add(name, 6, isEmphasised: false, stacks: true);
        crowd.Add(name, 7, isEmphasised: false, stacks: true);
        crowd.Add(name, 8, isEmphasised: false);

        var isClear = new bool[4];
        crowd.Arrange(isClear);

        // The nearest keeps its place, the next goes a row up and the third a row down; a player's name still fades.
        Assert.Equal([true, true, true, false], isClear);
        Assert.Equal(
            [Vector2.Zero, new Vector2(0, 22), new Vector2(0, -22), Vector2.Zero],
            [crowd.ShiftOf(0), crowd.ShiftOf(1), crowd.ShiftOf(2), crowd.ShiftOf(3)]
        );
    }

    /// <summary>
    /// A herb's name, and the name of a tusk dropped just right of it on the same line: touching, the two would read as
    /// one name, so the tusk's takes the row over it. Far enough aside, it stays.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 22)]
    [InlineData(105, 0, 22)]
    [InlineData(112, 0, 0)]
    public void A_drop_name_keeps_a_words_room_from_a_name_on_its_line(float left, float shiftX, float shiftY)
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(0, 0, 100, 20), 4, isEmphasised: false);
        crowd.Add(new Rect(left, 0, 100, 20), 5, isEmphasised: false, stacks: true);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((true, true, new Vector2(shiftX, shiftY)), (isClear[0], isClear[1], crowd.ShiftOf(1)));
    }

    [Fact]
    public void A_drop_name_with_no_room_left_around_it_fades()
    {
        var crowd = new PlateCrowd();
        var around = new Rect(-400, -400, 900, 820);
        crowd.Add(around, 1, isEmphasised: true);
        crowd.Add(new Rect(0, 0, 100, 20), 5, isEmphasised: false, stacks: true);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal([true, false], isClear);
        Assert.Equal(Vector2.Zero, crowd.ShiftOf(1));
    }

    /// <summary>Names kept before a mark, each with its box; the mark's way clear of the first, and whether it finds one.</summary>
    public static TheoryData<Rect[], Vector2, bool> MarksOnNames() =>
        new()
        {
            // It steps up over the name in front, or down where a name lies over that.
            { [new(0, 0, 100, 20)], new(0, 26), true },
            { [new(0, 0, 100, 20), new(0, 24, 100, 20)], new(0, -26), true },
            // Aside, past the end of a short name.
            { [new(38, 0, 24, 20), new(0, 24, 100, 20), new(0, -24, 100, 20)], new(-26, 0), true },
            // With no room a step away, it fades where it is.
            { [new(0, 0, 100, 20), new(-100, 26, 300, 100), new(-100, -100, 300, 90)], Vector2.Zero, false },
        };

    /// <summary>
    /// A quest's mark, 24 square, with no name under it, hangs on a nearer name: it steps one of its own sizes clear,
    /// up before down and aside, rather than fade where it is missed.
    /// </summary>
    [Theory]
    [MemberData(nameof(MarksOnNames))]
    public void A_mark_with_no_name_steps_clear_of_a_name_in_front(Rect[] names, Vector2 step, bool clear)
    {
        var crowd = new PlateCrowd();
        foreach (Rect name in names)
            crowd.Add(name, 4, isEmphasised: false);
        crowd.Add(new Rect(38, -2, 24, 24), 8, isEmphasised: false, isMark: true);

        var isClear = new bool[names.Length + 1];
        crowd.Arrange(isClear);
        Assert.Equal((clear, step), (isClear[^1], crowd.ShiftOf(names.Length)));
    }

    /// <summary>
    /// The target's name, 100 by 20, given by its bottom, hangs under the player's own plate, a name over bars 12 high
    /// at the origin. Its letters keep a line's room from the bars as they do from the name: closer, the strip behind
    /// them lies across the mana bar, and the name reads as the bars' caption.
    /// </summary>
    [Theory]
    [InlineData(-20, -12)]
    [InlineData(-30, 0)]
    [InlineData(-40, 0)]
    public void The_targets_name_keeps_a_lines_room_from_the_players_own_bars(float bottom, float slideY)
    {
        var crowd = new PlateCrowd();
        AddOwnPlateAtTheOrigin(crowd);
        crowd.Add(new Rect(10, bottom, 100, 20), 8, isEmphasised: true, stacks: true);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((true, new Vector2(0, slideY)), (isClear[1], crowd.ShiftOf(1)));
    }

    /// <summary>
    /// The target's name, 100 by 20 with its bottom at -34, hangs a line's room under the player's own plate, a name
    /// over bars 12 high at the origin, and a panel under it cuts its letters. The shortest slide off the panel, up,
    /// would lay it by the bars, where it reads as their caption: it slides aside where the panel ends near enough, and
    /// else goes.
    /// </summary>
    [Theory]
    [InlineData(-200, true, 0)]
    [InlineData(80, false, -35)]
    public void The_target_that_slides_off_a_panel_keeps_a_lines_room_from_the_players_own_bars(
        float panelLeft,
        bool isHidden,
        float slideX
    )
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(panelLeft, -300, 600 - panelLeft, 270));
        AddOwnPlateAtTheOrigin(crowd);
        crowd.Add(new Rect(10, -34, 100, 20), 8, isEmphasised: true, stacks: true);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((isHidden, new Vector2(slideX, 0)), (crowd.IsHidden(1), crowd.ShiftOf(1)));
    }

    /// <summary>
    /// The target's name, 100 by 20, hangs on the player's own name, and the shortest way clear of it is up. Where a
    /// nearer speaker's bubble lies there, which would hide it, it takes the shortest way down instead.
    /// </summary>
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, -62)]
    public void The_targets_name_slides_clear_of_the_players_own_and_out_from_under_a_bubble(
        bool hasBubble,
        float slideY
    )
    {
        var crowd = new PlateCrowd();
        if (hasBubble)
            crowd.AddBubble(new Rect(0, 40, 200, 30), depth: 6);
        AddOwnPlateAtTheOrigin(crowd);
        crowd.Add(new Rect(10, 30, 100, 20), 8, isEmphasised: true, stacks: true);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((true, false, new Vector2(0, slideY)), (isClear[1], crowd.IsHidden(1), crowd.ShiftOf(1)));
    }

    /// <summary>
    /// The player's own plate, a name over bars 12 high at the origin, with a nearer plate under it whose quest mark,
    /// 32 across, stands that far into the bars: the picked one's name and a mark with no name alike. The bars are drawn
    /// to their edges, with no blank margin that a mark's rim may share, so the mark steps or slides clear of them, as
    /// far as it must; one that only touches them stays.
    /// </summary>
    [Theory]
    [InlineData(false, 6, -8)]
    [InlineData(false, 0, 0)]
    [InlineData(true, 6, -34)]
    [InlineData(true, 0, 0)]
    public void A_quest_mark_keeps_off_the_players_own_bars(bool isMarkAlone, float intoTheBars, float slideY)
    {
        var crowd = new PlateCrowd();
        var bars = new Rect(0, 0, 100, 12);
        crowd.Add(new Rect(0, 0, 100, 32), 12, true, isOwn: true, words: new Rect(0, 12, 100, 20), bars: bars);
        var mark = new Rect(54, intoTheBars - 32, 32, 32);
        if (isMarkAlone)
            crowd.Add(mark, 8, isEmphasised: false, isMark: true);
        else
        {
            var words = new Rect(20, mark.Y - 40, 100, 40);
            crowd.Add(Rect.FromMinMax(words.Min, mark.Max), 8, true, stacks: true, words: words, icons: mark);
        }

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((true, new Vector2(0, slideY)), (isClear[1], crowd.ShiftOf(1)));
    }

    /// <summary>Names kept around the player's figure, 40 by 100 at the origin: none, one by its feet, or all around.</summary>
    public static TheoryData<bool, Rect[], Vector2, bool> Figures() =>
        new()
        {
            // A drop's name stands just under the figure's feet, where its loot lies, or beside it where that is taken;
            // never over it, where it would read as the player's title.
            { true, [], new(0, -58), true },
            { true, [new(-30, -40, 100, 36)], new(-112, 0), true },
            // A player's name stays where it hangs, and fades there, as across the figure it would read as the hero's;
            // a drop's name with no room off the figure stays on it rather than fade.
            { false, [], Vector2.Zero, false },
            {
                true,
                [new(-500, -500, 457, 1000), new(83, -500, 500, 1000), new(-30, -500, 100, 490)],
                Vector2.Zero,
                true
            },
        };

    /// <summary>
    /// The player's own name and bars, 100 by 40, and a drop's name 100 by 20 on the line of the bars, ending the given
    /// way short of them: closer than a word's room, it reads as their caption and steps a row away; with that room it
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(4f, -22f)]
    [InlineData(14f, 0f)]
    public void A_drop_name_keeps_a_words_room_from_the_players_own_bars(float gap, float slideY)
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(0, 0, 100, 40), 10, isEmphasised: true, isOwn: true, words: new Rect(0, 20, 100, 20));
        crowd.Add(new Rect(-100 - gap, 0, 100, 20), 12, isEmphasised: false, stacks: true);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((true, new Vector2(0, slideY)), (isClear[1], crowd.ShiftOf(1)));
    }

    /// <summary>A name 100 by 20 hangs on the player's figure, with the player's own name over the figure.</summary>
    [Theory]
    [MemberData(nameof(Figures))]
    public void A_drop_name_stands_by_the_players_figure(bool stacks, Rect[] others, Vector2 slide, bool isRead)
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(-30, 100, 100, 24), 10, isEmphasised: true, isOwn: true);
        foreach (Rect other in others)
            crowd.Add(other, 2, isEmphasised: true);
        crowd.AddFigure(new Rect(0, 0, 40, 100));
        crowd.Add(new Rect(-30, 40, 100, 20), 12, isEmphasised: false, stacks: stacks);

        int name = 1 + others.Length;
        var isClear = new bool[name + 1];
        crowd.Arrange(isClear);
        Assert.Equal((isRead, slide), (isClear[name], crowd.ShiftOf(name)));
    }

    /// <summary>
    /// A name 100 by 20 across another living figure, 40 by 100 at the origin, as an ingot's by the bandit who stands
    /// on it: the ingot's steps under his feet, or beside him where a name lies there, as across his body it would read
    /// as his; a player's name keeps its place over him, and is read there.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, -58)]
    [InlineData(true, true, -112, 0)]
    [InlineData(false, false, 0, 0)]
    public void A_name_that_stacks_steps_off_another_living_figure(bool stacks, bool feetTaken, float x, float y)
    {
        var crowd = new PlateCrowd();
        if (feetTaken)
            crowd.Add(new Rect(-30, -40, 100, 36), 2, isEmphasised: true);
        crowd.AddActorFigure(new Rect(0, 0, 40, 100));
        crowd.Add(new Rect(-30, 40, 100, 20), 12, isEmphasised: false, stacks: stacks);

        int name = feetTaken ? 1 : 0;
        var isClear = new bool[name + 1];
        crowd.Arrange(isClear);
        Assert.Equal((true, new Vector2(x, y)), (isClear[name], crowd.ShiftOf(name)));
    }

    /// <summary>
    /// A name 100 by 20 at the height of another living figure's head, 40 by 100 at the origin, whose right end reaches
    /// the given pixels into the figure. Its letters end a pixel short of its box, so where only that blank pixel lies
    /// on the figure it stays; three pixels in, its last letter lies on the figure's flank, and it steps under the feet.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(3f, -58f)]
    public void A_name_that_stacks_keeps_its_last_letter_off_another_living_figure(float into, float slideY)
    {
        var crowd = new PlateCrowd();
        crowd.AddActorFigure(new Rect(0, 0, 40, 100));
        crowd.Add(new Rect(into - 100, 40, 100, 20), 12, isEmphasised: false, stacks: true);

        var isClear = new bool[1];
        crowd.Arrange(isClear);
        Assert.Equal((true, new Vector2(0, slideY)), (isClear[0], crowd.ShiftOf(0)));
    }

    /// <summary>
    /// A drop's name, 100 by 20 at the origin, and behind it a party member's plate, 100 wide, its name over its bars:
    /// over the drop's place, just over its letters, or a plate's line's room over them. Kept first, as it is nearer,
    /// the drop's name would stand on his plate and read as his, his own faded under it: it finds room a plate's line
    /// from it, or a word's room aside, and his name is read where it hangs.
    /// </summary>
    [Theory]
    [InlineData(6, -112, 0)]
    [InlineData(30, 0, -22)]
    [InlineData(42, 0, 0)]
    public void A_drops_name_keeps_off_a_party_members_plate_behind_it(float nameBottom, float x, float y)
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(0, 0, 100, 20), 5, isEmphasised: false, stacks: true);
        var words = new Rect(0, nameBottom, 100, 20);
        var bars = new Rect(10, nameBottom - 8, 80, 8);
        var plate = new Rect(0, bars.Y, 100, words.Top - bars.Y);
        crowd.Add(plate, 12, isEmphasised: false, words: words, bars: bars);
        crowd.AddMemberPlate(plate);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal((true, true), (isClear[0], isClear[1]));
        Assert.Equal((new Vector2(x, y), Vector2.Zero), (crowd.ShiftOf(0), crowd.ShiftOf(1)));
    }

    /// <summary>
    /// Three drops' names, 100 by 20 at the origin, stack under a banner, 400 wide, whose lower edge lies the given
    /// height over them. Well over them, the heap reads up, down, as anywhere. Where the banner covers the row over
    /// the first name, the next takes the row under it, and the third the next room clear of the banner in the heap's
    /// reach, aside, rather than go.
    /// </summary>
    [Theory]
    [InlineData(200, new[] { 0f, 22 }, new[] { 0f, -22 })]
    [InlineData(60, new[] { 0f, 22 }, new[] { 0f, -22 })]
    [InlineData(30, new[] { 0f, -22 }, new[] { -112f, 0 })]
    public void A_heaps_name_whose_nearest_row_is_under_a_banner_takes_a_row_clear_of_it(
        float bannerOver,
        float[] second,
        float[] third
    )
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(-150, bannerOver, 400, 80));
        for (int drop = 0; drop < 3; drop++)
            crowd.Add(new Rect(0, 0, 100, 20), 5 + drop, isEmphasised: false, stacks: true);

        var isClear = new bool[3];
        crowd.Arrange(isClear);
        Assert.Equal(
            (true, new Vector2(second[0], second[1]), new Vector2(third[0], third[1])),
            (isClear.All(clear => clear), crowd.ShiftOf(1), crowd.ShiftOf(2))
        );
    }

    /// <summary>
    /// A drop's name, 100 by 20 at the origin, behind which a party member's plate, with the room kept round it, takes
    /// every row and column within the heap's reach: the name goes on past the plate, two rows further up or down,
    /// rather than stand on the plate's bars and read as hers, and keeps the step it took last frame while it has room
    /// there. Where the plate takes those rows too, it stands on it as before, where a faded name would be lost.
    /// </summary>
    [Theory]
    [InlineData(-70, 90, 0, 110)]
    [InlineData(-70, 90, -110, -110)]
    [InlineData(-70, 130, 0, -110)]
    [InlineData(-130, 130, 0, 0)]
    public void A_heaps_name_goes_on_past_a_party_members_plate_that_fills_its_reach(
        float bottom,
        float top,
        float last,
        float y
    )
    {
        var crowd = new PlateCrowd();
        Vector2? lastShift = last == 0 ? null : new Vector2(0, last);
        crowd.Add(new Rect(0, 0, 100, 20), 5, isEmphasised: false, stacks: true, lastShift: lastShift);
        crowd.AddMemberPlate(Rect.FromMinMax(new Vector2(-200, bottom), new Vector2(300, top)));

        var isClear = new bool[1];
        crowd.Arrange(isClear);
        Assert.Equal((true, new Vector2(0, y)), (isClear[0], crowd.ShiftOf(0)));
    }

    /// <summary>
    /// A drop's name across the player's figure, 40 by 100 at the origin, where no room within its reach keeps off a
    /// member's plate: it still steps off the figure, under his feet, as with no member by.
    /// </summary>
    [Fact]
    public void A_drops_name_with_no_room_off_a_members_plate_still_keeps_off_the_players_figure()
    {
        var crowd = new PlateCrowd();
        crowd.AddFigure(new Rect(0, 0, 40, 100));
        crowd.AddMemberPlate(new Rect(-500, -500, 1000, 1000));
        crowd.Add(new Rect(-30, 40, 100, 20), 12, isEmphasised: false, stacks: true);

        var isClear = new bool[1];
        crowd.Arrange(isClear);
        Assert.Equal((true, new Vector2(0, -58)), (isClear[0], crowd.ShiftOf(0)));
    }

    /// <summary>
    /// Labels of the player's own kept besides his name: none, a caption under his feet, or a bar where the target's
    /// name would hang.
    /// </summary>
    public static TheoryData<Rect[], Vector2> TargetsByAFigure() =>
        new()
        {
            // It stays over its monster's head, rather than go a column aside.
            { [], Vector2.Zero },
            { [new(-30, -40, 100, 36)], Vector2.Zero },
            // Close under a label of the player's own it would read as part of the hero's plate, and steps down a
            // line's room from it.
            { [new(-30, 48, 100, 20)], new(0, -10) },
            // It slides over a label on its line, with a line's room between their letters, and still over its head.
            { [new(-30, 30, 100, 20)], new(0, 28) },
            // Under a label over its upper half it slides the shorter way, down, rather than a whole row up.
            { [new(-30, 40, 100, 20)], new(0, -18) },
            // Just over a label it would read as the hero's title, and climbs a line's room clear of it.
            { [new(-30, 14, 100, 20)], new(0, 12) },
            // A line's room over it leaves it where it is.
            { [new(-30, 2, 100, 20)], Vector2.Zero },
        };

    /// <summary>
    /// In a fight the target stands by the player, its name among his own labels and just beside his figure, 40 by 100
    /// at 90, 0. It keeps clear of his labels, and slides no further up or down than it must, and never aside: a column
    /// away it would hang over the empty ground beside its monster, and a row away its hit words, which rise over it,
    /// would stand far over the monster's head.
    /// </summary>
    [Theory]
    [MemberData(nameof(TargetsByAFigure))]
    public void The_targets_name_keeps_to_its_head_by_the_players_figure(Rect[] others, Vector2 slide)
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(-30, 100, 100, 24), 10, isEmphasised: true, isOwn: true);
        foreach (Rect other in others)
            crowd.Add(other, 2, isEmphasised: true, isOwn: true);
        crowd.AddFigure(new Rect(90, 0, 40, 100));
        var target = new Rect(-20, 30, 100, 20);
        crowd.Add(target, 8, isEmphasised: true, stacks: true);

        int name = 1 + others.Length;
        var isClear = new bool[name + 1];
        crowd.Arrange(isClear);
        Assert.Equal((true, slide), (isClear[name], crowd.ShiftOf(name)));
    }

    /// <summary>
    /// In a fight the target stands by the player's figure, 40 by 100 at the origin, under his name, and its name, 100
    /// by 20 and given by its bottom, lies across the figure. At the shoulders it slides up over his name, clear of
    /// the figure, where its monster's feet are level with his. It stays across the figure, a line's room under his
    /// name, where that is farther than three of its rows, as from the waist; where a speaker's bubble takes the room
    /// over his name; and where its monster stands in front of him, its feet 40 under his, as over his name it would
    /// hang far over its monster's head. Under his feet it would hang under its monster's.
    /// </summary>
    [Theory]
    [InlineData(80, false, 0, 52)]
    [InlineData(30, false, 0, 0)]
    [InlineData(80, true, 0, -8)]
    [InlineData(80, false, -40, -8)]
    public void The_targets_name_keeps_off_the_players_figure(float bottom, bool bubble, float feet, float slideY)
    {
        var crowd = new PlateCrowd();
        crowd.Add(new Rect(-30, 100, 100, 24), 10, isEmphasised: true, isOwn: true);
        if (bubble)
            crowd.AddBubble(new Rect(-100, 100, 300, 200), depth: 6);
        crowd.AddFigure(new Rect(0, 0, 40, 100));
        var figure = new Rect(30, feet, 40, bottom - feet);
        crowd.Add(new Rect(-20, bottom, 100, 20), 8, isEmphasised: true, stacks: true, figure: figure);

        const int name = 1;
        var isClear = new bool[name + 1];
        crowd.Arrange(isClear);
        Assert.Equal((true, new Vector2(0, slideY)), (isClear[name], crowd.ShiftOf(name)));
    }

    /// <summary>
    /// A drop's name lies just under a panel, and the hand over it, 30 square, reaches 12 under the panel's edge: a click
    /// there would land on the panel, so the name slides down until the hand is clear of all but its round corners.
    /// </summary>
    [Theory]
    [InlineData(true, -14f)]
    [InlineData(false, 0f)]
    public void A_name_slides_until_the_button_over_it_is_clear_of_a_panel(bool hasHand, float slideY)
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(0, 100, 200, 100));
        var name = new Rect(50, 60, 100, 20);
        Rect hand = hasHand ? new Rect(85, 82, 30, 30) : default;
        crowd.Add(name with { Height = 52 }, 5, isEmphasised: false, stacks: true, words: name, buttons: hand);

        var isClear = new bool[1];
        crowd.Arrange(isClear);
        Assert.Equal((true, new Vector2(0, slideY)), (isClear[0], crowd.ShiftOf(0)));
    }

    /// <summary>
    /// A hint's band, 100 to 140 high, lies over a shopkeeper's name, 100 by 20 with its bottom given, whose talk button,
    /// 30 square, stands 2 over it. Where the button lies further under the band than a slide can take it, the name is
    /// still read: the button alone is hidden, as a click on it would land on the band. A name that the band would cut
    /// still goes.
    /// </summary>
    [Theory]
    [InlineData(60f, false, false, -14f)] // the button just under the band's edge: the name drops until it is clear
    [InlineData(76f, false, true, -4f)] // the name clear of the band, the button well under it: the button goes
    [InlineData(90f, false, true, -18f)] // the name's top under the band too: it drops clear, the button goes
    [InlineData(110f, true, false, 0f)] // the name itself well under the band: it goes
    public void A_button_that_the_HUD_covers_is_hidden_and_its_name_still_read(
        float bottom,
        bool isHidden,
        bool areButtonsHidden,
        float slideY
    )
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(0, 100, 400, 40));
        var name = new Rect(150, bottom, 100, 20);
        var button = new Rect(185, name.Top + 2, 30, 30);
        // The button stands in the plate's row of icons, as a shopkeeper's does.
        crowd.Add(name with { Height = 52 }, 5, isEmphasised: false, words: name, buttons: button, icons: button);

        var isClear = new bool[1];
        crowd.Arrange(isClear);
        var expected = (isHidden, areButtonsHidden, slideY);
        Assert.Equal(expected, (crowd.IsHidden(0), crowd.AreButtonsHidden(0), crowd.ShiftOf(0).Y));
    }

    /// <summary>
    /// A toast's band, 400 wide, lies under a party member's name, 100 wide, whose bars, 80 wide and 10 high, hang 2
    /// under it. A band that cut the bars would show the member's health as empty: the name climbs until they are clear.
    /// </summary>
    [Theory]
    [InlineData(146f, false, 2f)] // without bars the name is clear of the band, and rises to a panel's room from it
    [InlineData(146f, true, 18f)] // the bars reach 6 into it
    [InlineData(141f, true, 23f)] // the bars lie wholly in it, the letters just clear of it
    public void A_name_climbs_until_the_bars_under_it_are_clear_of_a_band(float bottom, bool hasBars, float slideY)
    {
        var crowd = new PlateCrowd();
        crowd.AddCover(new Rect(0, 100, 400, 40));
        var words = new Rect(150, bottom, 100, 20);
        Rect bars = hasBars ? new Rect(160, bottom - 12, 80, 10) : default;
        Rect area = hasBars ? words with { Y = bars.Y, Height = words.Top - bars.Y } : words;
        crowd.Add(area, 5, isEmphasised: false, words: words, bars: bars);

        var isClear = new bool[1];
        crowd.Arrange(isClear);
        Assert.Equal((false, true, new Vector2(0, slideY)), (crowd.IsHidden(0), isClear[0], crowd.ShiftOf(0)));
    }

    /// <summary>
    /// A name reaches under the gold counter, which leaves a strip of 16 over it to the screen's top. Slid up there, it
    /// would be pressed between the counter and the edge, and read with the gold as one line: it goes instead.
    /// </summary>
    [Fact]
    public void A_name_does_not_squeeze_between_a_panel_and_the_screens_edge()
    {
        var crowd = new PlateCrowd();
        crowd.AddScreenEdges(new Rect(0, 0, 1280, 720));
        crowd.AddCover(new Rect(864, 664, 128, 40));
        crowd.Add(new Rect(880, 690, 100, 20), 5, isEmphasised: false);

        var isClear = new bool[1];
        crowd.Arrange(isClear);
        Assert.True(crowd.IsHidden(0), $"The name slid by {crowd.ShiftOf(0)}.");
    }

    /// <summary>
    /// A townsman's two lines, 140 by 40 at the origin, and a party member's plate over them: bars 80 by 10 whose bottom
    /// is given, and her name 20 high 2 over them. Bars drawn onto his title, or a few pixels over it, read as his: the
    /// farther plate steps clear of the other or fades. A line's room over his letters, both are read where they hang.
    /// </summary>
    [Theory]
    [InlineData(false, 36f, true, true, 0f, 8f)] // her bars touch his letters: she steps up a line's room
    [InlineData(false, 28f, true, false, 0f, 0f)] // her bars lie on his title, too far to step: she fades
    [InlineData(true, 36f, true, true, -8f, 0f)] // she is nearer: he steps down
    [InlineData(true, 28f, false, true, 0f, 0f)] // she is nearer, her bars on his title: he fades
    [InlineData(false, 42f, true, true, 0f, 0f)] // a line's room apart
    [InlineData(false, 50f, true, true, 0f, 0f)] // well apart
    public void A_party_members_bars_keep_a_lines_room_from_a_townsmans_letters(
        bool memberIsNearer,
        float barsBottom,
        bool townsmanIsClear,
        bool memberIsClear,
        float townsmanSlideY,
        float memberSlideY
    )
    {
        var crowd = new PlateCrowd();
        var townsman = new Rect(0, 0, 140, 40);
        crowd.Add(townsman, 10, isEmphasised: false, words: townsman);
        var bars = new Rect(30, barsBottom, 80, 10);
        var words = new Rect(20, bars.Top + 2, 100, 20);
        var member = words with { Y = bars.Y, Height = words.Top - bars.Y };
        crowd.Add(member, memberIsNearer ? 5 : 15, isEmphasised: false, words: words, bars: bars);

        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.Equal(
            (townsmanIsClear, memberIsClear, townsmanSlideY, memberSlideY),
            (isClear[0], isClear[1], crowd.ShiftOf(0).Y, crowd.ShiftOf(1).Y)
        );
    }
}
