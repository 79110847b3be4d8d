using Qel.Content;

namespace Qel.Sandbox;

/// <summary>Puts monsters into zones, rewards their killers, clears corpses away and brings the dead back.</summary>
public sealed class Monsters : Feature
{
    /// <summary>Long enough for the death clip and the dissolving.</summary>
    public const double CorpseSeconds = 3.5;

    private const double RebuildSeconds = 60;

    private readonly List<AwaitedReturn> _awaited = [];

    protected internal override void SetUp()
    {
        Listen<ZoneOpened>(e => Populate(e.Zone));
        Listen<CreatureDied>(Bury);
        Command("spawn MONSTER [COUNT]", "Calls monsters to your side, by their number", Summon);
        Command("despawn", "Sends the monsters around you away", Dismiss);
    }

    public Monster Spawn(Zone zone, SpawnPlan plan) =>
        Spawn(zone, plan, zone.Ground.Near(plan.Center, plan.Radius, Dice));

    private Monster Spawn(Zone zone, SpawnPlan plan, Vector3 place)
    {
        var monster = zone.Add(new Monster(Use<Zones>().NewId(), plan), place);
        monster.Yaw = Dice.Next(360);
        Use<Sight>().Reveal(monster);
        if (monster.Row.UInt("Respawn_Notice_Name") is not 0 and var talk)
        {
            var notice = new CNetMsg(Protocol.SC_ZONE_MONSTER_GEN_NOTI).Add((byte)monster.Kind).Add(monster.Id);
            Players(zone).Send(notice.Add(monster.Index).Add(talk));
        }
        return monster;
    }

    /// <summary>Removes a living monster, with its last words if it has any.</summary>
    public void Despawn(Monster monster)
    {
        if (monster.Zone is not { } zone)
            return;

        var notice = new CNetMsg(Protocol.SC_ZONE_MONSTER_DESPAWN_NOTI).Add((byte)monster.Kind).Add(monster.Id);
        monster.Broadcast(notice.Add(monster.Row.UInt("Talk_Id")));
        zone.Remove(monster, Departure.Despawn);
        BringBack(zone, monster.Spawn);
    }

    private static IEnumerable<Character> Players(Zone zone) => zone.All<Avatar>().Select(avatar => avatar.Character);

    private void Populate(Zone zone)
    {
        foreach (var plan in zone.Ground.Plan.Monsters.SelectMany(plan => Enumerable.Repeat(plan, plan.Count)))
            Spawn(zone, plan);
    }

    private void BringBack(Zone zone, SpawnPlan plan)
    {
        if (plan.RespawnSeconds <= 0)
            return;

        var awaited = new AwaitedReturn(zone, plan, Time.Seconds);
        _awaited.Add(awaited);
        awaited.Alarm = After(plan.RespawnSeconds, () =>
        {
            _awaited.Remove(awaited);
            Return(zone, plan);
        });
    }

    /// <summary>
    /// Brings a fallen monster of the kind back into the zone now, rather than at his spawn's time, though not before
    /// his corpse has gone. Nothing happens when none of that kind is waiting to come back there.
    /// </summary>
    public void CallBack(Zone zone, uint monster)
    {
        var awaited = _awaited.Find(spawn => spawn.Zone == zone && spawn.Plan.Monster == monster);
        if (awaited is null)
            return;

        awaited.Alarm?.Cancel();
        _awaited.Remove(awaited);
        double corpseLeft = Math.Max(0, CorpseSeconds - (Time.Seconds - awaited.FellAt));
        After(corpseLeft, () => Return(zone, awaited.Plan));
    }

    /// <summary>
    /// A boss's bodyguard comes back only while the boss stands, so that none comes back on its own time to shoot a
    /// hero who has won; until then it looks again after its spawn's time.
    /// </summary>
    private void Return(Zone zone, SpawnPlan plan)
    {
        if (plan.Guards != 0 && !zone.All<Monster>().Exists(monster => monster.Index == plan.Guards && !monster.IsDead))
            BringBack(zone, plan);
        else
            Spawn(zone, plan);
    }

    private void Bury(CreatureDied death)
    {
        if (death.Creature is not PlacedCreature { Zone: { } zone } corpse)
            return;

        After(CorpseSeconds, () => zone.Remove(corpse));
        if (corpse is Destructible { Plan: var plan, StaysFallen: false })
            After(RebuildSeconds, () =>
                zone.Add(new Destructible(Use<Zones>().NewId(), plan), plan.Position).Yaw = plan.Yaw
            );
        if (corpse is not Monster monster)
            return;

        BringBack(zone, monster.Spawn);
        if (death.Killer is Avatar { Character: { IsSimulated: false } killer })
            Reward(killer, monster, zone);
    }

    private void Reward(Character killer, Monster monster, Zone zone)
    {
        Use<Levels>()
            .Gain(
                killer,
                Raised("Exp", EEffectOptionType.EOT_Reward_Exp),
                ExpMoneyAddType.ET_MONSTER_DEAD,
                gold: Raised("Gold", EEffectOptionType.EOT_Reward_Gold)
            );
        Raise(new MonsterKilled(killer, monster.Index, zone.MapId));

        long Raised(string column, EEffectOptionType bonus) =>
            monster.Row.Long(column) * (Abilities.Whole + killer.Abilities[bonus]) / Abilities.Whole;
    }

    private void Summon(Character player, Arguments args)
    {
        const int MostAtOnce = 50;
        // A called monster strolls about its place, not back onto the hero.
        const float StrollRadius = 1;
        var index = (uint)args.Int(0);
        var hero = player.Avatar;
        // A hero who has signed in stands on no map until his client has entered it.
        if (hero.Zone is not { } zone)
            throw new CommandException("You are not on a map yet.");
        if (Monster.Table.Find(index) is not { } row)
            throw new CommandException($"Monsters are numbered 1 to {Monster.Table.Count}.");

        Vector3? pack = null;
        // A count of none would call nothing and still be answered as done.
        for (var left = Math.Min(args.IntOr(1, 1, min: 1), MostAtOnce); left > 0; left--)
        {
            var others = zone.Around<Creature>(hero.Position, Sight.Range).Where(other => !other.IsDead).ToList();
            if (SummonPlaces.Find(zone, hero, row.Float("Radius"), others, pack, Dice) is not { } place)
                throw new CommandException("No room near you outside a safe zone.");
            Spawn(zone, new SpawnPlan(0, index, place, StrollRadius, 1, RespawnSeconds: 0), place);
            pack ??= place;
        }
    }

    private void Dismiss(Character player, Arguments args)
    {
        foreach (var monster in player.Avatar.Zone?.Around<Monster>(player.Avatar.Position, Sight.Range) ?? [])
        {
            if (!monster.IsDead)
                Despawn(monster);
        }
    }
}
