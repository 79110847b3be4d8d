/*
 * Holds what the character sheet and its stat points popup show against the server's own figures,
 * read from the player's Abilities and saved state. Each scenario hands its steps to Game.Play,
 * enters as a sample hero, brings about a change by command, request or click, and then compares
 * texts formatted just as the window formats them. The sheet comes first, with its pages, power
 * breakdown and experience bar. The popup follows, where points are proposed, confirmed and reset,
 * and where titles, sets and forces must be counted in the values listed.
 */
namespace Qel.Scenarios;

public sealed class StatScenarios
{
    private const int ResetItem = 1303;
    private const uint FledglingTitle = 4;

    [Fact]
    public void The_character_sheet_shows_the_figure_and_the_servers_values() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenBag();
            var (sheet, stats) = (game.Find<CUIEquip>(), game.Find<CUICharStats>());
            // The figure may not be there yet; a null player compares as not true, so the wait
            // goes on until its resource is alive.
            game.Until(() => sheet.Player?.m_Resource.IsAlive == true);
            Assert.Equal($"{game.Player.Abilities.Power:N0}", stats.m_txtBattlePower.Text);
            game.Wait(0.5f);
            game.Shot("sheet");

            var facing = sheet.Player!.Transform.LocalRotation;
            var middle = sheet.m_rawPlayer.Rect.ScreenRect.Center;
            // A sideways drag that starts on the figure's picture must turn the figure itself, so
            // its rotation is noted beforehand.
            game.Drag(middle, middle + new Vector2(120, 0));
            Assert.NotEqual(facing, sheet.Player.Transform.LocalRotation);

            // Each name stands on the next page in turn, so the order of this list is the order of
            // the pages.
            foreach (string fact in (string[])["Spell Power", "Melee Evasion", "Move Speed", "PvP Attack", "Strength"])
            {
                game.Click("Btn_NextPage");
                game.UntilShown(fact, stats);
                game.Wait(0.3f);
                game.Shot($"sheet-{fact.Replace(' ', '-')}");
            }
            // The rate is held in thousandths of a percent on top of a base of 100: a haste of
            // 5000 would read 105.0%.
            int haste = game.Player.Abilities[EEffectOptionType.EOT_Run_Speed_Rate];
            Assert.Equal($"{100 + haste / 1000f:0.0}%", stats.m_txtMoveSpeedRate.Text);

            game.Click(stats.m_btnAlignment);
            game.UntilShown("-1 ~ -14,999");
            game.Shot("sheet-alignments");
            // Escape must close only the list of alignments and leave the sheet behind it open.
            game.Press(Key.Escape);
            game.UntilGone("-1 ~ -14,999");
            Assert.True(sheet.IsVisible());

            game.Click("Btn_BattlePower");
            var breakdown = game.Find<CUIBattlePowerInfoPopup>();
            // The buff is given while the breakdown is open, so the rows read afterwards have to
            // add up to the power the server holds by then.
            game.Command("/buff 101");
            var rows = breakdown.Node.FindAllBelow<CUIBattlePowerInfoSlot>();
            // The thousands separators are taken out because int.Parse does not accept them by
            // default.
            Assert.Equal(game.Player.Abilities.Power, rows.Sum(row => int.Parse(row.m_txtData.Text.Replace(",", ""))));
            game.Shot("battle-power");
        });

    [Fact]
    public void The_sheets_experience_bar_follows_what_is_earned_while_it_is_open() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 1");
            game.OpenBag();
            var bar = game.Find<CUICharStats>().m_sldExp.Node.Require<UIBarLong>();

            // Level 1 takes 50. Sixty more reach level 2, whose 110 begin at 50; its gain comes before the new level.
            game.Command("/exp 30");
            game.Until(() => bar.Cur == 30);
            game.Command("/exp 60");
            game.Until(() => game.Player.Level == 2);
            // The bar's new maximum is awaited before its value is read, since the gain alone
            // would still be measured against level 1. In all 90 are earned, and 90 - 50 leaves 40
            // into level 2.
            game.Until(() => bar.Max == 110);
            Assert.Equal(40, bar.Cur);
            game.Shot("sheet-level-gained");
        });

    [Theory]
    [InlineData(EPlayerClass.PC_WARRIOR)]
    [InlineData(EPlayerClass.PC_SORCERESS)]
    public void Points_bring_what_the_preview_promised_and_can_be_reset(EPlayerClass playerClass) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran, playerClass);
            game.Command($"/give {ResetItem}");
            game.Command("/level 70");
            game.Wait(5);
            game.OpenBag();
            game.Click("m_btnStatPopup");
            var popup = game.Find<CUIStatsSetting>();
            var wisdom = game.Find<CUIStatsSettingSlot>(slot => slot.EUIStat == EUI_Stat.WIZ);
            int free = StatPoints.Free(game.Player);
            Assert.False(game.CanClick("m_btnConfirm", popup));

            // The sandbox has no points left to spend, and its refusal takes the proposal back.
            var spent = game.Player.Saved<Growth>().SpentPoints;
            game.Click("Btn_More", wisdom);
            spent[0] += free;
            game.Click("Confirm");
            spent[0] -= free;
            Assert.Equal((0, 0, free), (wisdom.TempPoint, popup.TotalTempPoint, popup.FreeAp));

            // The recommendation replaces what was proposed by hand.
            game.Click("Btn_More", wisdom, times: 3);
            game.Click("Btn_Less", wisdom);
            // Three added and one taken back leave two proposed.
            Assert.Equal((2, free - 2), (wisdom.TempPoint, popup.FreeAp));
            game.Click("Recommend");
            // The total is the free points and not two more, which shows that the proposal made by
            // hand was dropped. With nothing left over, the button for more can't be clicked.
            Assert.Equal((free, 0), (popup.TotalTempPoint, popup.FreeAp));
            Assert.False(game.CanClick("Btn_More", wisdom));
            game.Shot($"stat-points-{playerClass}");

            // A window 800 pixels across gives the equipment window its narrow room, which the popup closes up to.
            game.AtWindowSize(new(800, 600), () =>
            {
                // The half pixel of tolerance keeps an edge that falls on a fraction of a pixel
                // from counting as off the screen.
                Rect screen = CUIManager.s_Instance.m_Canvas.Rect.ScreenRect.Expanded(Screen.HalfAPixel);
                Assert.True(
                    screen.Contains(popup.Node.Descendant("Body")!.Rect.ScreenRect),
                    "the popup runs off the screen"
                );
                ReadableText.OnScreen(popup);
            });

            var before = game.Player.Abilities.Power;
            // The preview is read before Enter confirms it. The same rows must read the same
            // afterwards, when the points are really spent.
            var promised = Values(game);
            // The signal on the character button follows the unspent points: lit while some are
            // free, out at zero, and lit again after the reset.
            Assert.True(UISignal.IsSignal(UISignal.ESignalType.Btn_CharInfo));
            game.Press(Key.Enter);
            Assert.Equal(0, StatPoints.Free(game.Player));
            Assert.False(UISignal.IsSignal(UISignal.ESignalType.Btn_CharInfo));
            Assert.Equal(promised, Values(game));
            Assert.True(game.Player.Abilities.Power > before);
            Assert.Equal($"{game.Player.Abilities.Power:N0}", popup.m_txtBattlePower.Text);
            game.UntilShown($"{game.Player.Abilities.MaxMp:N0}", popup);

            game.Click("Reset");
            game.Click("OK");
            game.UntilShown("Your stat points have been given back.");
            // The reset empties what was put into wisdom and returns every point, after which
            // there is nothing left to reset.
            Assert.Equal((0, StatPoints.Free(game.Player)), (wisdom.GetPureStat(), popup.FreeAp));
            Assert.True(UISignal.IsSignal(UISignal.ESignalType.Btn_CharInfo));
            Assert.False(game.CanClick("Reset"));
        });

    [Fact]
    public void The_points_popup_counts_what_the_titles_owned_and_worn_give_as_the_server_does() =>
        Game.Play(game =>
        {
            // Owning the fledgling's title gives 20 HP, and wearing it 30 more.
            game.EnterAs(Sample.Newcomer);
            game.Command($"/title {FledglingTitle}");
            CNetHandler.s_Instance.cs_title_equip_req(FledglingTitle);
            // The request is answered later, so the scenario waits until the client's own player
            // wears the title before it opens the popup.
            game.Until(() => CNetData.s_Instance.m_MyPlayer.m_nTitleIdx == FledglingTitle);
            game.Frames(2);

            game.OpenBag();
            game.Click("m_btnStatPopup");
            var maxHp = game.Find<CUIStatViewerSlotElement>(row => row.m_strTypeName == "Max HP");
            // The server's maximum includes both the 20 HP for owning and the 30 for wearing, so a
            // popup that missed either would differ from it.
            Assert.Equal($"{game.Player.Abilities.MaxHp:N0}", maxHp.m_txtStatData.Text);
        });

    [Fact]
    public void The_points_popup_counts_the_bonus_of_a_set_worn_as_the_server_does() =>
        Game.Play(game =>
        {
            // Two pieces of the Frostpine set give 50 HP.
            game.EnterAs(Sample.Newcomer);
            game.Server.Use<Bag>()
                .Give(game.Player, new Goods(SampleItems.FrostpineHelm, 1), new Goods(SampleItems.FrostpineGloves, 1));
            // Both pieces have to be worn, as one alone doesn't reach the two that the bonus asks
            // for.
            game.Wear(EItemEquipSlot.IES_HEAD, SampleItems.FrostpineHelm);
            game.Wear(EItemEquipSlot.IES_GLOVE, SampleItems.FrostpineGloves);

            game.OpenBag();
            game.Click("m_btnStatPopup");
            var maxHp = game.Find<CUIStatViewerSlotElement>(row => row.m_strTypeName == "Max HP");
            Assert.Equal($"{game.Player.Abilities.MaxHp:N0}", maxHp.m_txtStatData.Text);
        });

    [Fact]
    public void The_points_popup_counts_what_the_forces_give_as_the_server_does() =>
        Game.Play(game =>
        {
            // A new hero's first forces hold an option each, which the server counts in its totals.
            game.EnterAs(Sample.Newcomer);
            // A set is used because several forces may hold the same option, and the server's
            // total for an option is compared just once.
            var given = Forces
                .StateOf(game.Player)
                .Kinds.SelectMany(kind => kind.Options)
                .Select(option => CGameTable.EffectData.GetValue(option.Effect).Option_Type)
                .ToHashSet();

            game.OpenBag();
            game.Click("m_btnStatPopup");
            var rows = game.All<CUIStatViewerSlotElement>()
                .Where(row => given.Any(option => row.m_strTypeName == CLocalization.GetValue(option.ToString())))
                .ToList();
            // The loop passes over options that have no row in the popup, so without this check it
            // could compare nothing and still pass.
            Assert.NotEmpty(rows);
            foreach (var option in given)
            {
                var row = rows.Find(row => row.m_strTypeName == CLocalization.GetValue(option.ToString()));
                if (row is null)
                    continue;
                int value = game.Player.Abilities[option];
                // Percentage options are held in thousandths, so 2500 reads 2.5%; other values are
                // whole numbers with separators.
                string expected = CUIStatsSetting.GetPercentType(option) ? $"{value * 0.001f:0.0}%" : $"{value:N0}";
                // The row's name stands on both sides so that a failure tells which option
                // differs.
                Assert.Equal($"{row.m_strTypeName} {expected}", $"{row.m_strTypeName} {row.m_txtStatData.Text}");
            }
        });

    /// <summary>
    /// Each row becomes its name and shown text, in the order found, so two readings are equal only
    /// if no row changed, moved, came or went.
    /// </summary>
    private static List<string> Values(Game game) =>
        game.All<CUIStatViewerSlotElement>().ConvertAll(row => $"{row.m_strTypeName} {row.m_txtStatData.Text}");
}
