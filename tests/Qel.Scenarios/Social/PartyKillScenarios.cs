/*
 * Checks that a party member's kill advances the player's own quest. It picks a kill quest that a
 * living monster in the zone can serve, gives it to the player on the server, places both heroes
 * by the foe, and has Isolde strike. The client's quest count is the proof.
 */
using Qel.Content;

namespace Qel.Scenarios;

public sealed class PartyKillScenarios
{
    /// <summary>
    /// Isolde, a simulated hero of the hero's party, fells beside him the foe that his quest asks for: the quest counts
    /// it, as it would his own kill.
    /// </summary>
    [Fact]
    public void A_foe_felled_by_a_party_member_beside_the_hero_counts_for_his_quest() =>
        Game.Play(game =>
        {
            var isolde = game.PartyWithIsoldeInFrostpine();

            var zone = game.Player.Avatar.Zone!;
            var monsters = zone.All<Monster>().Where(monster => !monster.IsDead).ToList();
            // The "or" belongs to the pattern, so the map must be 0 or Frostpine and the other
            // conditions still hold. A count above 1 keeps the quest open after one kill.
            var row = Quests.Table.First(row =>
                row.Enum<EQuestMissionType>("Mission_Type") == EQuestMissionType.QMT_KILL
                && row.UInt("Mission_Map_Id") is 0 or SampleMaps.Frostpine
                && row.Int("Mission_Clear_Count") > 1
                && monsters.Exists(monster => monster.Index == row.UInt("Mission_Clear_Id"))
            );
            var index = row.UInt("Index");
            var foe = monsters.First(monster => monster.Index == row.UInt("Mission_Clear_Id"));
            game.Server.Time.After(0, () =>
            {
                var quest = Quests.Hold(game.Player, index);
                quest.State = EQuestState.QS_ING;
                Quests.SendNew(game.Player, quest);
                game.Server.Use<Travel>().Teleport(game.Player, foe.Position + new Vector3(2, 0, 2));
                // The two stand 4 apart, each about 2.8 from the foe.
                game.Server.Use<Travel>().Teleport(isolde, foe.Position + new Vector3(-2, 0, 2));
            });
            var quests = CQuestManager.s_Instance;
            game.Until(() => quests.FindQuestData(index) is not null);

            // Isolde is the attacker, so a count of 1 cannot come from a blow of the player's.
            game.Server.Time.After(0, () => game.Server.Use<Combat>().Hit(isolde.Avatar, foe, new Blow(0, foe.MaxHp)));
            game.Until(() => quests.FindQuestData(index)?.m_NetQuestData.m_nCnt == 1, what: "her kill to count");
            game.Shot("party-kill-counted");
        });
}
