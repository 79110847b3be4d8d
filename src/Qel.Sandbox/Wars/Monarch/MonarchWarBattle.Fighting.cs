using static Qel.GameDefine.EMonarchWarState;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

// The battle map while a round runs: who comes in, what the blows and falls count, and where the fallen rise.
public sealed partial class MonarchWarBattle
{
    /// <summary>Entry and re-entry are for the members of a guild whose match is not decided, at their times.</summary>
    private void AdmitEntryGuildsOnly(SelectingMap e)
    {
        if (e.MapId != BattleMap || BattleMap == 0)
            return;

        bool isReEntryOpen =
            War.Stage == MS_WAR_STARTED && Time.Now < _roundStartedAt + Rules.Int("RoundReEntranceTime");
        if (War.Stage != MS_WAR_ENTER && !isReEntryOpen)
            e.Refusal = ERR_MONARCH_WAR_NOT_WAR_TIME;
        else if (MatchOf(e.Character) is not { IsDecided: false } || SideOf(e.Character) is not { } side)
            e.Refusal = ERR_MONARCH_WAR_ENTER_IMPOSSIBLE;
        else if (side.Fighters.GetValueOrDefault(e.Character.Id) is { } fighter && fighter.Deaths >= Revivals)
            e.Refusal = ERR_MONARCH_WAR_RESURRECTION_COUNT;
        else
            e.Character.Avatar.Team = (byte)side.Team; // Others see the side's mark from the first sight.
    }

    /// <summary>Every change of map passes here: an arrival in the battle map joins its side, any other leaves it.</summary>
    private void OnMapEntered(Character player, uint mapId)
    {
        bool isArrival = mapId == BattleMap;
        if (!isArrival)
        {
            Leave(player);
            return;
        }
        if (MatchOf(player) is not { } match || SideOf(player) is not { } side)
            return;

        var fighter = side.Join(player);
        player.Avatar.Team = (byte)side.Team;
        if (War.Stage == MS_WAR_ENTER)
            MonarchBattleNews.TellCountdown(player, War.EntryOpensAt + Rules.Int("Round_ReadyTime"), Time.Now);
        else if (IsFighting)
            BringChampions(match);
        MonarchBattleNews.TellScore(fighter);
        MonarchBattleNews.TellSurvivors(match);
    }

    /// <summary>Only blows at the other side count.</summary>
    private void CountDamage(CreatureHit e)
    {
        if (e.Attacker is not Avatar attacker || e.Target is not Avatar target || !IsInBattle(attacker.Character))
            return;

        if (Rival(attacker.Character, target.Character) is { } fighter)
            fighter.Damage = unchecked(fighter.Damage + (uint)Math.Max(0, e.Damage));
    }

    /// <summary>The attacker's part in the round, when the two fight in one match on opposite sides.</summary>
    private MonarchFighter? Rival(Character attacker, Character target)
    {
        var side = SideOf(attacker);
        var targetSide = SideOf(target);
        if (side is null || targetSide is null || side == targetSide || MatchOf(attacker) != MatchOf(target))
            return null;
        return side.Fighters.GetValueOrDefault(attacker.Id);
    }

    private void CountDeath(CharacterDied e)
    {
        var victim = e.Character;
        if (!IsInBattle(victim) || !IsFighting)
            return;
        if (MatchOf(victim) is not { IsDecided: false } match || SideOf(victim) is not { } side)
            return;
        if (side.Fighters.GetValueOrDefault(victim.Id) is not { } fallen)
            return;

        fallen.Deaths++;
        fallen.Streak = 0;
        MonarchBattleNews.TellScore(fallen);
        if (e.Killer is { } killer && Rival(killer, victim) is { } winner)
        {
            winner.Kills++;
            winner.Streak++;
            MonarchBattleNews.TellScore(winner);
            MonarchBattleNews.AnnounceStreak(match, winner);
        }
        MonarchBattleNews.WarnOfRevivals(match, side);
        MonarchBattleNews.TellSurvivors(match);
        ShutDownIfNobodyStands(match, side);
        if (Champions.IsChampion(victim))
            Champions.Fall(victim);
    }

    /// <summary>A fighter with revivals left rises at the side's starting point; one without goes home.</summary>
    private void ReviveInCamp(ChoosingRevivalPlace e)
    {
        if (e.Character.MapId == BattleMap && RisingPlaceOf(e.Character) is { } start)
            (e.MapId, e.At) = (BattleMap, start);
    }

    /// <summary>Those who waited in the camps go to their sides' starting points as the round begins.</summary>
    private void LeadOutOfCamp(MonarchMatch match)
    {
        foreach (var side in match.Sides)
        {
            if (StartOf(side) is not { } start)
                continue;

            foreach (var member in side.Here)
                Use<Travel>().Teleport(member, start);
        }
    }

    /// <summary>A champion's side, facing those who came, has a champion standing for each of them.</summary>
    private void BringChampions(MonarchMatch match)
    {
        foreach (var side in match.Sides.Where(IsChampionSide))
        {
            var comers = match.OtherThan(side).Here.ToList();
            var zone = comers.Select(member => member.Avatar.Zone).FirstOrDefault(IsBattleZone);
            int wanted = comers.Count - side.Here.Count();
            if (zone is null || wanted < 1 || StartOf(side) is not { } start)
                continue;

            var heroes = Champions.Borrow(wanted);
            foreach (var hero in heroes)
            {
                side.Join(hero);
                hero.Avatar.Team = (byte)side.Team;
            }
            Champions.Enter(heroes, zone, start);
        }
    }

    private static bool IsBattleZone(Zone? zone) => zone?.MapId == BattleMap;

    private Vector3? StartOf(MonarchSide side)
    {
        int portal = Rules.Int(side.Team == RedTeam ? "RedT_Starting_Potal_ID" : "BlueT_Starting_Potal_ID");
        return Use<Zones>().GroundOf(BattleMap).Plan.Portals.Find(way => way.Batch == portal)?.Arrival;
    }

    private void ShutDownIfNobodyStands(MonarchMatch match, MonarchSide side)
    {
        var other = match.OtherThan(side);
        if (!IsFighting || match.IsDecided || side.Survivors(Revivals) > 0 || other.Survivors(Revivals) == 0)
            return;

        match.ShutDown(side, Time.Now);
        MonarchBattleNews.TellResult(match);
    }
}
