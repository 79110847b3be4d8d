/*
 * Plays the hero against the sandbox server and checks that the client's timers for potions,
 * skills and buffs agree with what the player sees. The first scenario drinks from the bag and
 * then uses a skill from the quick slots, following each timer to its end. The second makes the
 * client drink on its own and be refused. `Timed` holds the timers under test, and `Bar` needs the
 * main HUD, so it is read only after the hero has entered the world.
 */
using static Qel.QuickSlotButton;

namespace Qel.Scenarios;

public sealed class CoolDownScenarios
{
    private const uint SmallHealthPotion = 1001;
    private const uint HealthPotion = 1002;
    private const uint WarCry = 2013;
    private const uint WarCryBuff = 101;

    private static CUIQuickSlotManager Bar => Hud.Main!.UIQuickSlotManager!;

    private static CTimeContentManager Timed => CGameManager.s_Instance.TimeContentManager;

    [Fact]
    public void A_potion_cools_its_whole_group_and_a_buff_icon_counts_down_and_ends() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/give {HealthPotion} 3");
            // At full health the server would refuse the potion, so the hero is first brought down
            // to half.
            game.Command($"/hp {game.Player.Abilities.MaxHp / 2}");
            game.OpenBag();
            game.Click(game.Slot("Small Health Potion"), times: 2);
            game.Until(() => Timed.IsItemCoolTime(SmallHealthPotion));

            // Every potion of the group waits as long as the one that was drunk.
            var drunk = Timed.GetItemCoolTime(SmallHealthPotion)!;
            Assert.True(Timed.IsItemCoolTime(HealthPotion));
            // The group shares one timer object, not equal copies, so its potions cannot drift
            // apart.
            Assert.Same(drunk, Timed.GetItemCoolTime(HealthPotion));
            float coolTime = CGameTable.s_ItemData.GetValueConsumption(SmallHealthPotion)!.m_Cool_Time_Value;
            Assert.Equal(coolTime + CTimeContentManager.REMAIN_TIME_WEIGHT, drunk.TotleTime, 0.01f);
            game.Until(() => game.Slot("Health Potion").CoolTime > 0);
            // The limit is the whole wait plus a second, though part of it has already run.
            game.Until(() => !Timed.IsItemCoolTime(HealthPotion), seconds: drunk.TotleTime + 1);
            game.Press(Key.Escape);

            var cry = Bar.FindQuickSlot(ESlotType.ST_SKILL, WarCry)!;
            game.Click(cry);
            game.Until(() => Timed.GetBuff(WarCryBuff) is not null);
            Assert.True(Timed.IsSkillCoolTime(WarCry) && cry.CoolTime);
            var buff = Timed.GetBuff(WarCryBuff)!;
            var icon = game.Find<CUIBuffIcon>(shown => shown.m_buffData == buff);
            var before = buff.RemainTime;
            game.Wait(3);
            // With 20 seconds left before the wait, anything from 16.9 to 17.1 passes.
            Assert.Equal(before - 3, buff.RemainTime, 0.1f);
            game.Shot("buff-counting-down");

            game.WaitLong(buff.RemainTime + 2);
            Assert.Null(Timed.GetBuff(WarCryBuff));
            // An icon that is active again for another buff passes; only one still showing this
            // buff fails.
            Assert.False(icon.Node.IsActiveInScene && icon.m_buffData == buff);
        });

    /// <summary>
    /// The client takes the hero for hurt, but the server finds him whole and refuses the potion drunk for him: the
    /// potion's dial on the panel stops with the refusal instead of running down as if it had been drunk.
    /// </summary>
    [Fact]
    public void A_potion_that_the_server_refuses_leaves_no_cool_time_running() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var dial = ItemWindows
                .PlayerInfo!.Node.Descendant("Btn_Potion")!
                .FindAllBelow<UICoolTime>(includeInactive: true)
                .Single();
            // Only the client's copy of the health changes. The server still has the full value,
            // and that disagreement leads to the refusal.
            CNetData.s_Instance.m_MyPlayer.m_nHP = 1;

            game.Until(() => dial.RunningTimer, what: "the potion to be drunk");
            // The short limit is part of the check: the dial has to stop because of the refusal.
            game.Until(() => !dial.RunningTimer, seconds: 0.5f, what: "the refused potion's dial to stop");
            Assert.False(Timed.IsItemCoolTime(COption.HpPotionAutoUseIndex));
        });
}
