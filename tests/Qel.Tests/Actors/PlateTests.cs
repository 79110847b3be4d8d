using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel.Tests;

public sealed class PlateTests : WidgetTest
{
    [Fact]
    public void A_damage_word_goes_with_a_plate_that_leaves_the_view_and_never_rises_again()
    {
        _ = CResManager.s_Instance;
        var plate = CHudUnitManager.CreateHudUnitManager(Root.Transform, CHudUnitManager.c_strHudUnitResPath)!;
        plate.Node.SetActive(true);
        var word = plate.FactoryUnitResouce<CHudDamage>(HT_NONE, CHudDamage.c_strPath, CHudUnit.EEdge.FadeAway)!;
        word.SetDamage(120, EDamageType.DT_GOOD, true, false);
        Step();
        Assert.True(word.m_Good.IsActiveInScene);

        // An object on the edge of the view: its plate goes and comes back every few frames.
        for (int i = 0; i < 20; i++)
        {
            plate.Node.SetActive(false);
            Step();
            plate.Node.SetActive(true);
            Step(5);
        }

        Assert.Empty(plate.Node.FindAllBelow<CHudDamage>());
    }

    [Fact]
    public void A_slain_monster_gives_its_plate_back_once_and_its_corpse_gets_no_new_one()
    {
        var res = CResManager.s_Instance;
        _ = new SceneObject("Map").Add<CMapManager>();
        var record = new CNetData.CMonsterData { m_isStop = true, m_nCurHP = 10 };
        Assert.True(res.EnterMonster(7, "Boar", new Vector3(5, 0, 5), 0, 3, "", false, record));
        var boar = res.FindMonster(7)!;
        var plate = boar.HudUnitManager!;
        Step();

        boar.SetDead();
        Step(3);
        Assert.Null(boar.HudUnitManager);
        Assert.DoesNotContain(plate, CUILabel.s_dicInitedUILabel);

        // Removed later, the corpse must not give it back a second time, to another pool.
        res.DeleteMonster(7);
        Step();
        Assert.Same(plate.Node, res.FindRestoreQueue(CHudUnitManager.c_strHudUnitResPath));
        Assert.Null(res.FindRestoreQueue(CHudUnitManager.c_strHudUnitResPath));
        Assert.Null(res.FindRestoreQueue(CUILabel.c_strPath));
    }

    /// <summary>
    /// The template lifts a name over its point; the HUD keeps clear of its letters where they are drawn. A drop brings
    /// its hand icon down over its name by shortening the plate's box, which must not shorten the letters.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-20)]
    public void The_letters_kept_clear_of_the_HUD_are_those_drawn(float iconDrop)
    {
        var plate = NamePlate("Sunleaf");
        plate.SetRectOffsetHeight(iconDrop);
        plate.Node.Rect.Offset = new Vector2(-200, 120);
        Step();

        var root = (UiRect)plate.Node.Parent!.Transform;
        float scale = root.RootCanvas!.Scale;
        Rect words = plate.WordsArea();
        var letters = new Rect(root.ScreenRect.Center + (words.Min * scale), words.Size * scale);
        Rect drawn = plate.m_Text.Rect.ScreenRect;
        Assert.Equal(drawn.Center.X, letters.Center.X, 0.5);
        Assert.Equal(drawn.Bottom, letters.Bottom, 0.5);
        Assert.Equal(drawn.Top, letters.Top, 0.5);
    }

    /// <summary>
    /// A drop that shows no hand icon, such as another's, still has a box among the names: without one its name would
    /// neither fade behind nearer names nor keep clear of the screen's edges.
    /// </summary>
    [Fact]
    public void A_drop_showing_no_button_still_has_a_box_among_the_names()
    {
        var plate = NamePlate("Boar Tusk");
        float line = plate.m_Text.Rect.FixedHeight!.Value;
        plate.SetRectOffsetHeight(-line);
        Step();

        Assert.Equal(line, plate.CrowdArea().Height);
    }

    /// <summary>
    /// The player's own status hangs from its point under the feet, and a walk adds a line under the first: the names
    /// around it keep clear of the lines where they are drawn, not of a box centred on the point.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.Top, "Following the quest")]
    [InlineData(TextAlignment.Top, "Following the quest\nWild Boar 9m")]
    [InlineData(TextAlignment.Center, "Following the quest\nWild Boar 9m")]
    [InlineData(TextAlignment.Bottom, "Wanderer\nAurelia")]
    public void A_name_is_kept_clear_where_its_lines_are_drawn(TextAlignment alignment, string text)
    {
        _ = CResManager.s_Instance;
        var root = (UiRect)CUIManager.s_Instance.m_LabelRoot.Transform;
        var label = CUILabel.CreateLabel(root)!;
        label.Node.SetActive(true);
        label.m_Text.Alignment = alignment;
        label.m_Text.Text = text;
        label.Node.Rect.Offset = new Vector2(-120, 80);
        Step();

        // The carets stand as high as their lines, from the first line's top to the last line's foot.
        Label lines = label.m_Text;
        Rect first = lines.CaretAt(0);
        Rect last = lines.CaretAt(text.Length);
        float scale = root.RootCanvas!.Scale;
        Rect box = lines.Rect.ScreenRect;
        float ScreenY(float local) => box.Min.Y + ((local - lines.Rect.LocalRect.Min.Y) * scale);

        Rect area = label.CrowdArea();
        var kept = new Rect(root.ScreenRect.Center + (area.Min * scale), area.Size * scale);
        Assert.Equal(ScreenY(first.Top), kept.Top, 0.5);
        Assert.Equal(ScreenY(last.Y), kept.Bottom, 0.5);
        Assert.Equal(box.Center.X, kept.Center.X, 0.5);
    }

    /// <summary>
    /// A hit word rises from over a monster's name. Where its rise would pass over the player's own name and bars, it
    /// starts over them instead and is never drawn over them on its way up, also once a final blow has taken it off its
    /// plate. One beside them, under them or already over them keeps its place. The own box is placed from where the
    /// word's letters first lie, in window pixels: left, bottom, width, height, with the word's own size as the unit.
    /// </summary>
    [Theory]
    [InlineData(0, 1.2, 1, 1, false, true)]
    [InlineData(-0.5, 0.3, 2, 1, false, true)]
    [InlineData(0.5, 1.5, 1, 1, true, true)]
    [InlineData(1.3, 0.5, 1, 1, false, false)]
    [InlineData(0, -1.2, 1, 1, false, false)]
    [InlineData(0, 4, 1, 1, false, false)]
    public void A_hit_word_rises_clear_of_the_players_own_name(
        float left,
        float bottom,
        float width,
        float height,
        bool isFinalBlow,
        bool isLifted
    )
    {
        var plate = NamePlate("Thornback Boar");
        plate.Node.Rect.Offset = new Vector2(40, -60);
        var word = plate.FactoryUnitResouce<CHudDamage>(HT_NONE, CHudDamage.c_strPath, CHudUnit.EEdge.FadeAway)!;
        word.SetDamage(120, EDamageType.DT_GOOD, true, false);
        if (isFinalBlow)
            word.LeavePlate();
        Step();

        Label good = word.m_Good.Get<Label>()!;
        Rect first = LettersOnScreen(good);
        Vector2 place = word.Position;
        var own = new Rect(
            first.X + (left * first.Width),
            first.Y + (bottom * first.Height),
            width * first.Width,
            height * first.Height
        );
        CHudDamage.RiseClearOf([own]);
        Step();

        Rect start = LettersOnScreen(good);
        if (isLifted)
            Assert.True(start.Y >= own.Top, $"starts at {start.Y}, under the own name's top {own.Top}");
        else
            Assert.Equal(place, word.Position);

        for (int frame = 0; frame < 40 && good.Node.IsActiveInScene; frame++)
        {
            CHudDamage.RiseClearOf([own]);
            Assert.False(LettersOnScreen(good).Overlaps(own), $"over the own name in frame {frame}");
            Step();
        }
    }

    /// <summary>
    /// Hits that land together on one monster read as so many words, not as one: each older word rises over the newer
    /// ones, and none covers another on the way up. The newest stays where it landed, as does a word over a monster
    /// beside them, and so does a word alone: its look is the template's.
    /// </summary>
    [Fact]
    public void Hit_words_that_land_together_rise_apart()
    {
        var plate = NamePlate("Thornback Boar");
        EDamageType[] hits = [EDamageType.DT_GOOD, EDamageType.DT_GOOD, EDamageType.DT_CRITICAL];
        List<CHudDamage> burst = [.. hits.Select(hit => HitWord(plate, hit))];
        var aside = NamePlate("Wild Boar");
        aside.Node.Rect.Offset = new Vector2(300, 0);
        CHudDamage alone = HitWord(aside, EDamageType.DT_GOOD);
        Step();

        Vector2 newest = burst[^1].Position;
        Vector2 place = alone.Position;
        int frames = 0;
        for (; frames < 60 && !burst[0].LettersShown().IsEmpty; frames++)
        {
            CHudDamage.RiseClearOf([]);
            List<Rect> seen = [.. burst.Select(word => word.LettersShown()).Where(letters => !letters.IsEmpty)];
            AssertApart(seen, frames);
            Step();
        }

        Assert.InRange(frames, 10, 59);
        Assert.True(burst[0].Position.Y > burst[1].Position.Y && burst[1].Position.Y > newest.Y);
        Assert.Equal(newest, burst[^1].Position);
        Assert.Equal(place, alone.Position);
    }

    /// <summary>
    /// A word over a monster by the screen's side slides in to be read whole, all the way up, and one over a tall
    /// monster seen close, whose name is by the screen's top, stops its rise under it; one on the screen keeps its
    /// place. The plate's place is in halves of the screen's width and height from its middle.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0, true)]
    [InlineData(0.5f, 0, true)]
    [InlineData(0, 0.45f, true)]
    [InlineData(0.5f, 0.45f, true)]
    [InlineData(0.2f, 0.2f, false)]
    public void A_hit_word_by_the_screens_edge_is_read_whole(float side, float up, bool moves)
    {
        var plate = NamePlate("Thornback Boar");
        float scale = plate.Node.Rect.RootCanvas!.Scale;
        plate.Node.Rect.Offset = new Vector2(side * Display.Size.X, up * Display.Size.Y) / scale;
        CHudDamage word = HitWord(plate, EDamageType.DT_CRITICAL);
        Step();

        Vector2 place = word.Position;
        for (int frame = 0; frame < 40 && !word.LettersShown().IsEmpty; frame++)
        {
            CHudDamage.RiseClearOf([]);
            Rect letters = word.LettersShown();
            var window = new Rect(0, 0, Display.Size.X, Display.Size.Y);
            Assert.True(window.Contains(letters), $"cut at {letters} in frame {frame}");
            Step();
        }
        Assert.Equal(moves, word.Position != place);
    }

    /// <summary>
    /// A burst of hits at a monster whose name is by the screen's top: the words stop their rise under it, and an older
    /// word with no room left over the newer ones is hidden rather than laid on them. The newest is read all the way.
    /// </summary>
    [Fact]
    public void Hit_words_at_the_screens_top_stay_whole_and_apart()
    {
        var plate = NamePlate("Thornback Boar");
        plate.Node.Rect.Offset = new Vector2(0, 0.4f * Display.Size.Y) / plate.Node.Rect.RootCanvas!.Scale;
        EDamageType[] hits = [EDamageType.DT_GOOD, EDamageType.DT_NICE, EDamageType.DT_EXCELLENT];
        List<CHudDamage> burst = [.. hits.Select(hit => HitWord(plate, hit))];
        Step();

        var window = new Rect(0, 0, Display.Size.X, Display.Size.Y);
        int hidden = 0;
        int frame = 0;
        for (; frame < 60 && !burst[^1].LettersShown().IsEmpty; frame++)
        {
            CHudDamage.RiseClearOf([]);
            List<Rect> seen = [.. burst.Select(word => word.LettersShown()).Where(letters => !letters.IsEmpty)];
            Assert.All(seen, letters => Assert.True(window.Contains(letters), $"cut at {letters} in frame {frame}"));
            AssertApart(seen, frame);
            hidden += burst.Count - seen.Count;
            Step();
        }
        Assert.InRange(frame, 10, 59);
        Assert.True(hidden > 0, "No word was ever crowded out at the top.");
    }

    private static void AssertApart(List<Rect> seen, int frame)
    {
        for (int i = 0; i < seen.Count; i++)
        {
            for (int j = i + 1; j < seen.Count; j++)
                Assert.False(seen[i].Overlaps(seen[j]), $"words {i} and {j} overlap in frame {frame}");
        }
    }

    private static CHudDamage HitWord(CHudUnitManager plate, EDamageType hit)
    {
        var word = plate.FactoryUnitResouce<CHudDamage>(HT_NONE, CHudDamage.c_strPath, CHudUnit.EEdge.FadeAway)!;
        word.SetDamage(120, hit, true, false);
        return word;
    }

    /// <summary>
    /// A monster's plate may show a warning or a hostile guild's mark beside its name, outside the name's box: the
    /// names around keep clear of the mark too, or it would lie on the player's own name and bars. The guild's mark
    /// counts at the name's left end, the warning at its right.
    /// </summary>
    [Theory]
    [InlineData(HT_MACRO_ALERTFRIEND)]
    [InlineData(HT_MACRO_GUILD)]
    public void The_names_around_keep_clear_of_a_mark_beside_a_name(CHudUnitManager.EHUD_TYPE type)
    {
        var plate = NamePlate("Wild Boar");
        plate.Node.Rect.Offset = new Vector2(60, -40);
        float edge = type == HT_MACRO_GUILD ? plate.m_rectOffset.Left : plate.GetPreferredHalfWidth();
        var edgeOfMark = type == HT_MACRO_GUILD ? CHudUnit.EEdge.None : CHudUnit.EEdge.FadeAway;
        plate.MacroAddMark(type, edge, edgeOfMark);
        Step();

        Rect mark = plate.FindUnit<CHudMark>(type)!.m_Image.Rect.ScreenRect;
        SideMarks marks = plate.MarksArea();
        Rect side = OnScreen(type == HT_MACRO_GUILD ? marks.Left : marks.Right);
        Assert.True(Holds(side, mark) && Holds(mark, side), $"The mark's box {side} is not its mark's {mark}.");
        Rect other = type == HT_MACRO_GUILD ? marks.Right : marks.Left;
        Assert.True(other.IsEmpty, $"The other side holds a mark at {other}.");
    }

    /// <summary>
    /// The warning beside a monster's name is raised to the top of the name's box, and stands out past its right end.
    /// It counts on its own: a name behind that hangs a line's room over the left half of the plate, where nothing is
    /// drawn, is read where it hangs, where a box taken round the name and the warning together lay on it, and it
    /// moved up off it or faded.
    /// </summary>
    [Fact]
    public void A_raised_warning_beside_a_name_keeps_only_its_own_room()
    {
        var plate = NamePlate("Thornback Boar");
        plate.Node.Rect.Offset = new Vector2(40, -30);
        plate.MacroAddMark(HT_MACRO_ALERTFRIEND, plate.GetPreferredHalfWidth(), CHudUnit.EEdge.FadeAway);
        var behind = NamePlate("Wild Boar");
        Step();
        Rect words = plate.WordsArea();
        Rect warning = OnRoot(plate.FindUnit<CHudMark>(HT_MACRO_ALERTFRIEND)!.m_Image.Rect.ScreenRect);
        Assert.True(warning.Top > words.Top + 8, $"The warning {warning} is not raised over the name {words}.");
        Rect behindWords = behind.WordsArea();
        // Its letters a line's room over the name's, and its right end short of the plate's middle.
        behind.Node.Rect.Offset = new Vector2(
            words.Center.X - behindWords.Width / 2 - 20 - behindWords.Center.X,
            words.Top - PlateCrowd.Slack + PlateCrowd.PlateGap + 2 - behindWords.Y
        );
        Step();

        var crowd = new PlateCrowd();
        AddTo(crowd, plate, depth: 4);
        AddTo(crowd, behind, depth: 8);
        var isClear = new bool[2];
        crowd.Arrange(isClear);
        Assert.True(
            isClear[1] && crowd.ShiftOf(1) == Vector2.Zero,
            $"A name at {behind.WordsArea()} over {words}, its warning at {warning}, fades or moves by {crowd.ShiftOf(1)}."
        );

        // Over the warning itself it still keeps clear of it.
        behind.Node.Rect.Offset += new Vector2(warning.Center.X - behind.WordsArea().Center.X, 0);
        Step();
        crowd = new PlateCrowd();
        AddTo(crowd, plate, depth: 4);
        AddTo(crowd, behind, depth: 8);
        crowd.Arrange(isClear);
        Assert.False(isClear[1] && crowd.ShiftOf(1) == Vector2.Zero, "A name lies on the warning and is read.");
    }

    private static void AddTo(PlateCrowd crowd, CHudUnitManager plate, float depth)
    {
        PlateAreas areas = plate.GatherAreas();
        crowd.Add(
            areas.Crowd,
            depth,
            isEmphasised: false,
            words: areas.Words,
            icons: areas.Icons,
            bars: areas.Bars,
            lines: areas.Lines,
            marks: areas.Marks
        );
    }

    private static Rect OnRoot(Rect onScreen)
    {
        var root = (UiRect)CUIManager.s_Instance.m_LabelRoot.Transform;
        float scale = root.RootCanvas!.Scale;
        return new Rect((onScreen.Min - root.ScreenRect.Center) / scale, onScreen.Size / scale);
    }

    /// <summary>
    /// A picked or attacked name lies on a strip that reaches past its letters at both ends. The names around keep clear
    /// of the whole strip, or a drop's name beside it would touch its ends.
    /// </summary>
    [Fact]
    public void The_names_around_keep_clear_of_the_strip_behind_a_picked_name()
    {
        var plate = NamePlate("Wild Boar");
        plate.Node.Rect.Offset = new Vector2(-40, 20);
        plate.BackImageEnabled = true;
        Step();

        Rect strip = plate.m_BackImage!.Rect.ScreenRect;
        Rect area = OnScreen(plate.CrowdArea());
        Assert.True(Holds(area, strip), $"The plate's box {area} leaves out its strip {strip}.");
    }

    /// <summary>
    /// A party member's number, "2P", stands out to the left of the bars under her name. It is read as a part of them:
    /// the names around keep clear of it, and the HUD does not cut it, as they do the bars.
    /// </summary>
    [Fact]
    public void The_names_around_keep_clear_of_a_party_members_number_beside_her_bars()
    {
        var plate = NamePlate("Sylvi");
        plate.Node.Rect.Offset = new Vector2(30, -20);
        var bar = plate.SetHudBar(2, 100, 80, 50, 50)!;
        Step();

        Rect number = LettersOnScreen(bar.m_PlayerNum);
        Rect area = OnScreen(plate.CrowdArea());
        Rect bars = OnScreen(plate.BarsArea());
        Assert.True(Holds(area, number), $"The plate's box {area} leaves out the number {number}.");
        Assert.True(Holds(bars, number), $"The bars' box {bars} leaves out the number {number}.");

        // Alone, as the player's own bars show, they keep only their own room.
        bar.SetPlayerNum(0);
        Step();
        Assert.Equal(bar.Node.Rect.ScreenRect.X, OnScreen(plate.BarsArea()).X, 1);
    }

    /// <summary>
    /// A monster whose name is hidden may still show a quest's mark over its head. The mark has its box among the
    /// names, so that it fades behind a name in front of it rather than lying on that name's letters.
    /// </summary>
    [Fact]
    public void A_plate_showing_only_a_mark_has_the_marks_box_among_the_names()
    {
        var plate = NamePlate("Goblin Raider");
        plate.Node.Rect.Offset = new Vector2(-80, 30);
        var mark = plate.AddMark(HT_QUEST_MARK, "UI_Main_Icon_QuestMonster")!;
        plate.m_Text.Text = "";
        Step();

        Rect drawn = mark.m_Image.Rect.ScreenRect;
        Rect area = OnScreen(plate.CrowdArea());
        Assert.True(Holds(area, drawn) && Holds(drawn, area), $"The plate's box {area} is not its mark's {drawn}.");

        plate.RemoveMark(HT_QUEST_MARK);
        Step();
        Assert.True(plate.CrowdArea().IsEmpty);
    }

    /// <summary>
    /// An NPC's job stands over its name in the name's own label. The two count line by line, each as wide as its own
    /// letters, within the box of both: the name at its foot, the job at its head.
    /// </summary>
    [Fact]
    public void A_job_over_a_name_counts_line_by_line()
    {
        var plate = ShopkeeperPlate();

        (Rect name, Rect job) = plate.LinesArea();
        Rect words = OnScreen(plate.WordsArea());
        Assert.True(Holds(words, OnScreen(name)), $"The name's line {OnScreen(name)} leaves the words' box {words}.");
        Assert.True(Holds(words, OnScreen(job)), $"The job's line {OnScreen(job)} leaves the words' box {words}.");
        Assert.True(job.Y >= name.Top - 0.5f, $"The job's line {job} is not over the name's {name}.");
        Assert.True(name.Width < job.Width / 2, $"The name's line {name} is as wide as the job's {job}.");
    }

    /// <summary>
    /// A click on a name's letters, or its job's, is meant for its owner whoever stands behind them; the room that the
    /// name's box leaves beside the shorter line shows what is behind.
    /// </summary>
    [Fact]
    public void The_letters_of_a_name_and_its_job_are_told_from_the_room_beside_them()
    {
        var plate = ShopkeeperPlate();

        (Rect name, Rect job) = plate.LinesArea();
        Rect onName = OnScreen(name);
        Rect words = OnScreen(plate.WordsArea());
        var besideName = new Vector2((words.X + onName.X) / 2, onName.Center.Y);
        Assert.True(plate.LettersLieAt(onName.Center), $"The name's letters at {onName} are not read as letters.");
        Assert.True(
            plate.LettersLieAt(OnScreen(job).Center),
            $"The job's letters at {OnScreen(job)} are not read as letters."
        );
        Assert.True(words.Contains(besideName), $"{besideName} beside the name lies outside its box {words}.");
        Assert.False(
            plate.LettersLieAt(besideName),
            $"The room at {besideName} beside the name is read as its letters."
        );
    }

    /// <summary>
    /// A plate keeps its boxes among the names while it stands still and nothing in it changes, as in a fight. Each
    /// change that moves one of them is gathered afresh, in the next frame as in the same one.
    /// </summary>
    [Fact]
    public void A_plate_gathers_its_boxes_afresh_after_each_change_that_moves_them()
    {
        var plate = NamePlate("Wild Boar");
        plate.Node.Rect.Offset = new Vector2(-60, 40);
        Step();
        Action[] changes =
        [
            () => plate.m_Text.Text = "Wild Boar of the Ford",
            () => plate.SetRectOffsetHeight(10),
            () => plate.AddMark(HT_QUEST_MARK, "UI_Main_Icon_QuestMonster"),
            () => plate.FindUnit<CHudMark>(HT_QUEST_MARK)!.m_Image.Enabled = false,
            () => plate.FindUnit<CHudMark>(HT_QUEST_MARK)!.m_Image.Enabled = true,
            () => plate.FindUnit<CHudMark>(HT_QUEST_MARK)!.Node.Rect.Shift = new Vector2(0, 5),
            () => plate.BackImageEnabled = true,
            () => plate.MacroAddMark(HT_MACRO_GUILD, plate.m_rectOffset.Left, CHudUnit.EEdge.None),
            () => plate.RemoveMark(HT_QUEST_MARK),
            () => plate.Node.Rect.Offset += new Vector2(3, 0),
            () => plate.m_Text.Text = "",
        ];

        for (int i = 0; i < changes.Length; i++)
        {
            PlateAreas kept = plate.AreasNow();
            changes[i]();
            if (i % 2 == 0)
                Step();

            PlateAreas fresh = plate.GatherAreas();
            Assert.True(kept != fresh, $"Change {i} moved none of the boxes.");
            Assert.True(
                fresh.Words == plate.WordsAreaNow(),
                $"After change {i} the name's letters stayed where they were."
            );
            Assert.True(fresh == plate.AreasNow(), $"After change {i} the plate kept its old boxes.");
        }
        Step();
        Assert.Equal(plate.GatherAreas(), plate.AreasNow());
    }

    private static Rect OnScreen(Rect onLabelRoot)
    {
        var root = (UiRect)CUIManager.s_Instance.m_LabelRoot.Transform;
        float scale = root.RootCanvas!.Scale;
        return new Rect(root.ScreenRect.Center + (onLabelRoot.Min * scale), onLabelRoot.Size * scale);
    }

    private static bool Holds(Rect outer, Rect inner) =>
        outer.X <= inner.X + 0.5f
        && outer.Right >= inner.Right - 0.5f
        && outer.Y <= inner.Y + 0.5f
        && outer.Top >= inner.Top - 0.5f;

    private static Rect LettersOnScreen(Label word)
    {
        Vector2 a = word.Rect.LocalToScreen(word.TextBounds.Min);
        Vector2 b = word.Rect.LocalToScreen(word.TextBounds.Max);
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>A shopkeeper's name with the longer name of his trade over it, laid out.</summary>
    private static CHudUnitManager ShopkeeperPlate()
    {
        var plate = NamePlate("Tobin");
        plate.Node.Rect.Offset = new Vector2(60, -30);
        plate.SetLabelName("Tobin", "General Goods");
        plate.m_Text.Text = plate.m_strText;
        plate.SetRectOffsetHeight(plate.m_Text.PreferredHeight);
        Step();
        return plate;
    }

    private static CHudUnitManager NamePlate(string name)
    {
        _ = CResManager.s_Instance;
        var root = CUIManager.s_Instance.m_LabelRoot.Transform;
        var plate = CHudUnitManager.CreateHudUnitManager(root, CHudUnitManager.c_strHudUnitResPath)!;
        plate.Node.SetActive(true);
        plate.m_Text.Text = name;
        plate.SetRectWidthText(null);
        plate.SetRectHeight(plate.m_Text.Rect.FixedHeight!.Value);
        return plate;
    }
}
