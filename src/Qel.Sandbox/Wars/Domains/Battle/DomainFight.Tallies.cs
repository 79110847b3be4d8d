using static Qel.Protocol;

namespace Qel.Sandbox;

// What each fighter has done on the field, and what the field hears of its guard stones.
public sealed partial class DomainFight
{
    private void Tally(CreatureHit hit)
    {
        // Harm done to oneself, or to a stone that nobody fights for, counts for nothing.
        if (hit.Damage <= 0 || hit.Attacker == hit.Target || BattleOf(hit.Target) is not { } field)
            return;
        if (hit.Target is Destructible thing && field.IsUnclaimed(thing))
            return;

        if (hit.Attacker is Avatar { Character: var attacker } && TallyOf(attacker.Id) is { } dealt)
            dealt.Damage += (uint)hit.Damage;
        if (hit.Target is Avatar { Character: var victim })
        {
            if (TallyOf(victim.Id) is { } taken)
                taken.Taken += (uint)hit.Damage;
            if (hit.Attacker is Avatar rival)
                _assailants.Note(victim.Id, rival.Character.Id);
        }
        else if (hit.Target is Destructible stone && field.Owns(stone))
        {
            field.NoteHealth(stone);
            WarnOfStone(stone, hit.Damage);
        }
    }

    /// <summary>The field hears when a guard stone's health falls past a mark: 70, 50, 30 and 10 percent, and its fall.</summary>
    private static void WarnOfStone(Destructible stone, int damage)
    {
        int[] marks = [70, 50, 30, 10, 0];
        int before = (stone.Hp + damage) * 100 / stone.MaxHp;
        int now = stone.Hp * 100 / stone.MaxHp;
        if (!marks.Any(mark => before > mark && now <= mark))
            return;

        var notice = new CNetMsg(SC_ZONE_GUARD_STONE_HP_NOTI).Add(stone.Id).Add(stone.Batch).Add((int)stone.Team);
        stone.Zone!.All<Avatar>().Select(avatar => avatar.Character).Send(notice.Add(stone.MaxHp).Add(stone.Hp));
    }

    private void Fall(CreatureDied death)
    {
        if (BattleOf(death.Creature) is not { } field)
            return;

        // A fall by one's own doing scores for nobody.
        if (death.Creature is Avatar { Character: var victim } fallen)
            Mourn(victim, death.Killer == fallen ? null : death.Killer as Avatar);
        else if (death.Creature is Destructible stone && field.Owns(stone))
            Topple(field);
    }

    /// <summary>A fallen guard stone stays fallen, whatever happens to the sandbox; the last one standing wins.</summary>
    private void Topple(DomainField field)
    {
        if (field.Standing() is [var last])
            Conclude(field, last);
        SaveNow();
    }

    private void Mourn(Character victim, Avatar? killer)
    {
        if (TallyOf(victim.Id) is { } fallen)
            fallen.Deaths++;
        var helpers = _assailants.Helpers(victim.Id, killer?.Character.Id);
        if (killer is not null && TallyOf(killer.Character.Id) is { } won)
        {
            won.Kills++;
            SendCounts(killer.Character);
        }
        foreach (var helper in helpers.Select(id => Roster.Find(id)).OfType<Character>())
        {
            if (TallyOf(helper.Id) is { } helped)
                helped.Assists++;
            SendCounts(helper);
        }
        SendCounts(victim);
    }

    private void CountInteraction(Character player)
    {
        if (BattleOf(player.Avatar) is null || TallyOf(player.Id) is not { } tally)
            return;

        tally.Interactions++;
        SendCounts(player);
    }

    private void SendCounts(Character player)
    {
        if (TallyOf(player.Id) is not { } tally)
            return;

        var counts = new CNetMsg(SC_ZONE_DOMAIN_WAR_CONTRIBUTE_NOTI).Add((int)tally.Kills).Add((int)tally.Deaths);
        player.Send(counts.Add((int)tally.Assists).Add((int)tally.Interactions).Add((int)tally.ImmediateRevivals));
    }
}
