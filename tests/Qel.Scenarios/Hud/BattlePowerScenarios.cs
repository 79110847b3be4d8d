namespace Qel.Scenarios;

/// <summary>
/// The battle power's toast tells what changed the power: a buff that starts or ends is named under the change, so
/// that its passing fall does not read as a loss of gear, and a level's rise shows though the level's own answer
/// repeats the power that came just before it.
/// </summary>
public sealed class BattlePowerScenarios
{
    private const uint WarCry = 101;

    [Fact]
    public void The_toast_names_a_buff_that_starts_or_ends_and_counts_a_levels_rise() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var toast = Hud.Main!.UINoticeBattlePowerPopup!;
            game.Until(() => !Hud.Main.UINoticeZonePopup!.IsVisible());
            int bare = game.Player.Abilities.Power;

            game.Command($"/buff {WarCry}");
            game.UntilShown("War Cry, while it lasts", toast);
            int buffed = game.Player.Abilities.Power;
            CountsTo(game, toast, buffed);
            Assert.Equal(StringHelper.GroupSeparator(buffed - bare), toast.m_txtPowerUp.Text);
            game.Until(() => !toast.IsVisible());

            game.Command("/unbuff");
            game.UntilShown("War Cry has ended", toast);
            Assert.True(toast.m_txtPowerDown.Node.IsActiveInScene, "The buff's end shows no fall.");
            Assert.Equal(StringHelper.GroupSeparator(buffed - bare), toast.m_txtPowerDown.Text);
            CountsTo(game, toast, bare);
            game.Shot("power-toast-buff-ended", settleSeconds: 0);
            game.Until(() => !toast.IsVisible());

            game.Command($"/level {game.Player.Level + 1}");
            game.Until(toast.IsVisible, 3);
            int levelled = game.Player.Abilities.Power;
            Assert.True(levelled > bare, "The level brought no battle power.");
            Assert.False(toast.m_goBuff.IsActiveInScene, "The level's rise names a buff.");
            Assert.Equal(StringHelper.GroupSeparator(levelled - bare), toast.m_txtPowerUp.Text);
            CountsTo(game, toast, levelled);
        });

    /// <summary>
    /// Three points are put into dexterity in the equipment window, which hides the HUD; once the player is back on the
    /// HUD, the toast counts to the power that the HUD shows, and its rise is the whole change.
    /// </summary>
    [Fact]
    public void The_toast_after_stat_points_ends_on_the_huds_power() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
            var toast = Hud.Main!.UINoticeBattlePowerPopup!;
            game.Command("/level 8");
            game.Until(() => !toast.IsVisible(), 10);
            int before = game.Player.Abilities.Power;

            game.OpenBag();
            game.Click("m_btnStatPopup");
            var dexterity = game.Find<CUIStatsSettingSlot>(slot => slot.EUIStat == EUI_Stat.DEX);
            game.Click("Btn_More", dexterity, times: 3);
            game.Click("Confirm");
            game.Until(() => game.Player.Abilities.Power != before);
            game.Press(Key.Escape);
            game.Press(Key.Escape);

            // A screenshot taken while the count runs shows a figure on the way: the count ends in about half a second.
            game.Until(() => toast.IsVisible() && ToastStack.Shown.Any(shown => shown.Node == toast.Node), 10);
            double seenAt = Clock.PreciseTime;
            int after = game.Player.Abilities.Power;
            CountsTo(game, toast, after);
            Assert.InRange(Clock.PreciseTime - seenAt, 0, 0.75);
            game.Wait(0.5f);
            Assert.Equal(StringHelper.GroupSeparator(after), toast.m_txtBattlePower.Text);
            Assert.Equal(StringHelper.GroupSeparator(after - before), toast.m_txtPowerUp.Text);
            game.Shot("power-toast-after-stat-points", settleSeconds: 0);
        });

    /// <summary>
    /// The toast comes while the square's name greets the hero, and stands clear of the name; as the name swells and
    /// fades away, it never comes over the toast.
    /// </summary>
    [Fact]
    public void The_zones_name_fading_away_keeps_off_a_toast_that_came_under_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var banner = Hud.Main!.UINoticeZonePopup!;
            var toast = Hud.Main.UINoticeBattlePowerPopup!;
            game.Until(banner.IsVisible);
            game.Command($"/buff {WarCry}");
            game.Until(toast.IsVisible, 3);
            Assert.True(banner.IsVisible(), "The name had gone before the toast came.");

            var met = new List<string>();
            int frame = 0;
            for (; frame < 600 && banner.IsVisible(); frame++)
            {
                Rect letters = banner.Node.Get<ToastClearance>()!.Rect.ScreenRect;
                Rect power = toast.Node.Get<ToastClearance>()!.LaidOutBox;
                if (toast.IsVisible() && letters.Overlaps(power))
                    met.Add(
                        $"frame {frame}: the name's foot at {letters.Bottom:0.#}, the toast's top at {power.Top:0.#}"
                    );
                if (frame % 4 == 0 && banner.Transform.LocalScale.X > 1)
                    game.Shot($"power-toast-under-a-fading-name-{frame}", settleSeconds: 0);
                game.Frames(1);
            }
            Assert.InRange(frame, 2, 599);
            Assert.True(met.Count == 0, string.Join("; ", met));
        });

    /// <summary>The toast's count ends on the hero's power, which the client holds too.</summary>
    private static void CountsTo(Game game, CUIBattlePowerPopup toast, int power)
    {
        var shown = StringHelper.GroupSeparator(power);
        game.Until(() => toast.m_txtBattlePower.Text == shown, 3, what: $"the toast to count to {shown}");
        Assert.Equal(power, CNetData.s_Instance.m_MyPlayer.m_Ability.m_nToTalPower);
    }
}
