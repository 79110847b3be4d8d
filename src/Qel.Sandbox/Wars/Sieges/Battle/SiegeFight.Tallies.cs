using static Qel.Protocol;

namespace Qel.Sandbox;

// What each fighter has done in the siege, and what the castle hears of its objects' health.
public sealed partial class SiegeFight
{
    /// <summary>What a player has scored in the present or last siege; 0 for one who did not fight.</summary>
    public uint ScoreOf(uint characterId) => Tallies.TryGetValue(characterId, out var tally) ? tally.Score(Rules) : 0;

    /// <summary>
    /// In the castle a fighter is known to the other teams by the team's name and a number of his own, and a
    /// mercenary so to his own team as well.
    /// </summary>
    private void HideInTheRanks(DescribingAvatar describing)
    {
        var player = describing.Character;
        if (!IsAnnounced || !IsCastleMap(player.MapId) || player.Avatar.Team == NoTeam)
            return;

        describing.Look.NonameNumber = NumberOf(player);
        describing.Look.IsMercenary = World.Saved<MercenaryRoll>().Serving(player.Id) is not null;
    }

    /// <summary>The player's number in his team: the next free one when he first enters this siege.</summary>
    private int NumberOf(Character player)
    {
        var tally = TallyOf(player);
        if (tally.Number == 0)
            tally.Number = 1 + Tallies.Values.Count(other => other.Team == tally.Team && other.Number > 0);
        return tally.Number;
    }

    private void Tally(CreatureHit hit)
    {
        // A blow on oneself, as a fall into death at will deals, is no part of the fight.
        if (hit.Damage <= 0 || hit.Attacker == hit.Target || !IsInBattle(hit.Target))
            return;

        if (hit.Attacker is Avatar { Character: var attacker })
            TallyOf(attacker).Damage += (uint)hit.Damage;
        if (hit.Target is Avatar { Character: var victim })
        {
            TallyOf(victim).Taken += (uint)hit.Damage;
            if (hit.Attacker is Avatar rival)
                Assailants.Note(victim.Id, rival.Character.Id);
        }
        else if (hit.Target is Destructible thing && ObjectsOf(thing.Zone!.MapId) is { } objects)
        {
            if (objects.Find(thing.Batch) != thing)
                return;

            objects.NoteHealth(thing);
            AnnounceHealth(thing);
        }
    }

    /// <summary>Everyone in the castle hears of its objects' health, wherever they stand.</summary>
    internal static void AnnounceHealth(Destructible thing)
    {
        var health = new CNetMsg(SC_ZONE_NPC_ACTION_HP_NOTI).Add(thing.Id).Add((int)thing.Batch).Add((int)thing.Team);
        var everyone = thing.Zone!.All<Avatar>().Select(avatar => avatar.Character).ToList();
        everyone.Send(health.Add(thing.MaxHp).Add(thing.Hp));
        everyone.Send(StateList([thing]));
    }

    private void Fall(CreatureDied death)
    {
        if (!IsInBattle(death.Creature))
            return;

        if (death.Creature is Avatar { Character: var victim })
        {
            Mourn(victim, death.Killer as Avatar);
            return;
        }
        if (death.Creature is not Destructible thing || ObjectsOf(thing.Zone!.MapId)?.Find(thing.Batch) != thing)
            return;

        if (CastleObjects.SubTypeOf(thing) == ETDestroySubType.E_SIEGEWAR_DEFENSE && death.Killer.Team > Defence)
            Use<KeepSeal>().Leave(thing);
        // A fallen gate or tower stays fallen, whatever happens to the sandbox.
        SaveNow();
    }

    private void Mourn(Character victim, Avatar? killer)
    {
        TallyOf(victim).Deaths++;
        // A fall by one's own hand is no kill.
        var felledBy = killer?.Character == victim ? null : killer?.Character;
        var helpers = Assailants.Helpers(victim.Id, felledBy?.Id);
        if (felledBy is not null)
        {
            TallyOf(felledBy).Kills++;
            SendCounts(felledBy);
        }
        foreach (var helper in helpers.Select(id => Roster.Find(id)).OfType<Character>())
        {
            TallyOf(helper).Assists++;
            SendCounts(helper);
        }
        SendCounts(victim);
    }

    /// <summary>The player's counts, begun with the team, guild and castle that he fights in.</summary>
    private SiegeTally TallyOf(Character player)
    {
        if (!Tallies.TryGetValue(player.Id, out var tally))
        {
            var side = SideOf(player);
            Tallies[player.Id] = tally = new SiegeTally
            {
                Team = side?.Team ?? NoTeam,
                GuildId = FightsFor(player)?.Id ?? 0,
                MapId = side?.Castle.MapId ?? 0,
            };
        }
        return tally;
    }

    private void SendCounts(Character player)
    {
        var tally = TallyOf(player);
        var counts = new CNetMsg(SC_SIEGEWARFARE_WAR_KILLDEAD_CNT_ACK).Add(player.Id);
        player.Send(counts.Add(tally.Kills).Add(tally.Assists).Add(tally.Deaths));
    }
}
