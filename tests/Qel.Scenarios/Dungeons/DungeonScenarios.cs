/*
 * Runs the client's hunt schedule and its world boss notices against a live game, each scenario
 * inside its own Game.Play. The scenarios write straight into the client's shared data and tables,
 * or send it server messages through the player, then wait for the text or state that follows.
 * Steps build on one another within a scenario, so their order matters: later checks count on the
 * entries, rows and messages left by earlier ones.
 */
using static Qel.CNetData.CHuntSchedule_SelectMap;
using static Qel.Protocol;

namespace Qel.Scenarios;

public sealed class DungeonScenarios
{
    private static CNetData Data => CNetData.s_Instance;

    [Fact]
    public void The_schedule_passes_over_what_it_cannot_hunt_and_ends_when_the_time_is_up() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            CHuntSchedule schedule = CUIResources.s_Instance.HuntSchedule!;
            var entries = Data.m_HuntSchedule_SelectMapList;
            var limit = new CNetData.CMapGroupData { nUsableSecond = 600 };
            // The later steps change this same object in place, so the time left can be switched
            // between 600 and 0 seconds while the schedule runs.
            Data.m_dicMapLimitList[0] = limit;
            // No purse can hold more than this int.MaxValue fare, so entry 0 ends as CannotPay and
            // entry 1 becomes Current.
            entries.Add(
                new()
                {
                    Map_Idex = 1,
                    Warp_Cost_Type = EPropertType.GOLD,
                    Warp_Cost_Value = int.MaxValue,
                }
            );
            entries.AddRange(Enumerable.Range(0, 3).Select(_ => new CNetData.CHuntSchedule_SelectMap { Map_Idex = 4 }));

            schedule.SetHuntScheduleStep(0);
            schedule.SetHuntScheduleStart(true);
            game.UntilShown("You cannot pay for the warp. Moving on to the next map.");
            Assert.Equal([CannotPay, Current, Waiting, Waiting], entries.Select(entry => entry.MapClearState));

            // With its time used up, an entry is left only after seven seconds.
            limit.nUsableSecond = 0;
            // The limit is zero only across this call, which marks entry 1 as TimeUsedUp; with 600
            // seconds back, entry 2 can still be hunted.
            schedule.SetHuntStart(false, false, false);
            limit.nUsableSecond = 600;
            game.Wait(6.5f);
            Assert.Equal([CannotPay, TimeUsedUp, Waiting, Waiting], entries.Select(entry => entry.MapClearState));
            // Entry 2 still waited at 6.5 seconds and must be current by about 8, which brackets
            // the seven-second delay.
            game.Until(() => entries[2].MapClearState == Current, 1.5f);
            Assert.NotEqual(0, COption.GetHuntSchedule()[1].MapClearTimeTick);

            // The server has sent the player to town, and no map has time left.
            limit.nUsableSecond = 0;
            Data.m_blHuntScheduleBuyPotionLock = true;
            schedule.SetHuntCheck(true, true);
            game.UntilShown("The hunt schedule is complete.");
            Assert.Null(CHuntSchedule.Running);
            // Finishing sets the whole list back to Waiting, the CannotPay and TimeUsedUp entries
            // included.
            Assert.All(entries, entry => Assert.Equal(Waiting, entry.MapClearState));
        });

    [Fact]
    public void The_world_boss_is_announced_only_inside_its_map() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Game.ReplaceRows(CGameTable.WorldBossData, "1|20:00:00|2|0|7|1|1|59", "2|20:00:00|1|0|7|2|60|99");
            WorldBossManager manager = WorldBossManager.s_Instance;
            long now = GameTimer.GetServerTime();

            game.Player.Send(new CNetMsg(SC_WORLD_BOSS_OPEN_NOTI).Add(7).Add(now).Add(now + 300));
            game.Player.Send(new CNetMsg(SC_WORLD_BOSS_TRIAL_PLAYER_DEAD).Add(12).Add(3));
            game.Until(Hud.Main!.UIQuickMenu!.IsWorldBossButton);
            Assert.Equal(1, Data.WorldBoss.m_nWorldBossMapIndex);
            // Gives a wrongly shown notice time to appear before its absence is checked.
            game.Wait(1);
            Assert.False(manager.IsWorldBossMode() || game.Shows("Challenger 12 has fallen in place 3."));

            // The veteran's row now names map 4, where he stands, instead of map 1. The death
            // notice sent earlier appears without being sent again, so the client must have held
            // it back.
            Game.ReplaceRows(CGameTable.WorldBossData, "2|20:00:00|4|0|7|2|60|99");
            game.UntilShown("Challenger 12 has fallen in place 3.");
            Data.WorldBoss.AddDamage(Data.MyPlayerID, 10);
            Data.WorldBoss.AddDamage(Data.MyPlayerID, 5);
            Data.WorldBoss.AddDamage(Data.MyPlayerID + 1, 100);
            // His own 10 and 5 make 15 damage, worth 30 points; the other player's 100 adds
            // nothing.
            Assert.Equal(30, Data.WorldBoss.GetMyPoint());

            game.Player.Send(Stage(EWorldBossState.WORLD_BOSS_START, now));
            game.UntilShown("The world boss has appeared!");
            game.UntilShown("The more damage you deal, the better your reward.");
            // The start of the boss stage also wipes the 30 points gathered before it.
            Assert.True(manager.IsWorldBossMode() && Data.WorldBoss.GetMyPoint() == 0);

            game.Player.Send(Stage(EWorldBossState.WORLD_BOSS_TRIAL_START, now));
            game.Player.Send(new CNetMsg(SC_WORLD_BOSS_CLOSE_NOTI).Add(4));
            game.Until(() => Data.WorldBoss.m_worldBossProgress.Progress == EWorldBossProgress.WBP_WorldBoss_Close);
            // The close notice ends the progress but leaves trial mode on.
            Assert.True(manager.IsTrialMode() && !manager.IsWorldBossMode());
        });

    private static CNetMsg Stage(EWorldBossState state, long start) =>
        new CNetMsg(SC_WORLD_BOSS_STATE_NOTI).Add((int)state).Add(start).Add(start + 600);
}
