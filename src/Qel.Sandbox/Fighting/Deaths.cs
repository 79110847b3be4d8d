using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Tells a player of its death and its cost, and raises it again.</summary>
public sealed class Deaths : Feature
{
    private const uint ReviveOnTheSpot = 0;
    private const uint WaitSeconds = 0;
    private const uint KilledByPlayer = 1;
    private const int GuildNameWidth = 12;

    protected internal override void SetUp()
    {
        Listen<CreatureDied>(Mourn);
        On(CS_ZONE_PLAYER_REVIVAL_REQ, Revive).RefusesWith(SC_ZONE_PLAYER_REVIVAL_ACK);
        Command("die", "Kills you", (player, _) => Die(player));
    }

    private static CNetMsg AddFighter(CNetMsg record, Avatar? fighter) =>
        record
            .Add((uint)(fighter?.Character.Class ?? 0))
            .Add(fighter?.Look.GuildId ?? 0)
            .Add((int)(fighter?.Look.GuildMark ?? 0))
            .Add("", GuildNameWidth);

    /// <summary>
    /// A death by the player's own hand: the report names no killer, though a monster stands near. Where it kills
    /// nobody, it says why, rather than that it was done.
    /// </summary>
    /// <exception cref="CommandException">The hero stands on no map, is dead already, or was spared the blow.</exception>
    private void Die(Character player)
    {
        var avatar = player.Avatar;
        if (avatar.Zone is null)
            throw new CommandException("You are not on a map yet.");
        if (avatar.IsDead)
            throw new CommandException("You are dead already.");

        Use<Combat>().Hit(avatar, avatar, new Blow(0, avatar.MaxHp, EDamageType.DT_CRITICAL));
        // A field may spare every blow, as a domain's outside its battle.
        if (!avatar.IsDead)
            throw new CommandException("Refused: no blow may land on you here.");
    }

    private void Mourn(CreatureDied death)
    {
        if (death.Creature is not Avatar { Character: var player } victim)
            return;

        var isOwnDoing = death.Killer == victim;
        var rival = isOwnDoing ? null : death.Killer as Avatar;
        var lost = rival is null && !IsWaived(player) ? Use<Levels>().ApplyDeathPenalty(player) : 0;
        var record = new CNetMsg(SC_PLAYER_DEAD_ACK).Add(player.Id).Add(player.MapId).Add(Time.Now).Add(WaitSeconds);
        record.Add(player.Level).Add(lost).Add(player.Exp);
        record
            .Add((death.Killer as PlacedCreature)?.Index ?? 0)
            .Add(rival?.Id ?? 0)
            .Add(rival?.Character.Name ?? "", Widths.Name);

        // No items are dropped, and no points or wanted grades are kept.
        record.Add(0).Add(rival is null ? 0 : KilledByPlayer).Add(0).Add(0);
        AddFighter(AddFighter(record, victim), rival).Add(0);
        record.Add(rival?.Character.Abilities.Power ?? 0).Add(player.Abilities.Power);

        // The killer is never hidden; in a war the victim's screen names him by his team and number.
        record.Add(false).Add((byte)0).Add(0);
        player.Send(record.Add(rival?.Team ?? 0).Add(rival?.Look.NonameNumber ?? 0));
        if (lost > 0)
            Raise(new ExpLost(player, lost, death.Killer));
    }

    private bool IsWaived(Character player)
    {
        var weighing = new WeighingDeathCost(player);
        Raise(weighing);
        return weighing.IsWaived;
    }

    /// <summary>A client may ask although the player lives. It is answered, but neither healed nor moved.</summary>
    private void Revive(Character player, CNetMsg request)
    {
        var type = request.GetUInt();
        var avatar = player.Avatar;
        var goesHome = avatar.IsDead && type != ReviveOnTheSpot;
        var place = new ChoosingRevivalPlace(player, player.MapId == Zones.Tutorial ? Zones.Tutorial : Zones.Town);
        if (goesHome)
            Raise(place);
        else if (avatar.IsDead)
            Raise(new RevivingOnTheSpot(player));
        var home = place.MapId;
        var changesMap = goesHome && home != player.MapId;
        if (goesHome && !changesMap)
            avatar.Position = place.At ?? Use<Zones>().GroundOf(home).Plan.Start;
        if (avatar.IsDead)
            Use<Vitals>().Restore(player);

        player.Send(Revival(player, type, Use<Wallet>().Balance(player, EPropertType.GOLD), changesMap, home));
        avatar.SendToWatchers(Revival(player, type, gold: 0, changesMap, home));
    }

    /// <summary>Raises a dead character that no client plays at a place of its own map, in the sight of others.</summary>
    public void ReviveAt(Character character, Vector3 at)
    {
        const uint AtAPlace = 1;
        var avatar = character.Avatar;
        if (!avatar.IsDead)
            return;

        avatar.Position = at;
        Use<Vitals>().Restore(character);
        avatar.SendToWatchers(Revival(character, AtAPlace, gold: 0, changesMap: false, character.MapId));
    }

    private static CNetMsg Revival(Character player, uint type, long gold, bool changesMap, uint home)
    {
        var avatar = player.Avatar;
        var message = Success(SC_ZONE_PLAYER_REVIVAL_ACK).Add(type).Add(player.Id);
        message.Add(avatar.Position.X).Add(avatar.Position.Z).Add(gold).Add(player.Hp).Add(player.Mp);
        return message.Add(changesMap ? 1 : 0).Add(home).Add(0);
    }
}
