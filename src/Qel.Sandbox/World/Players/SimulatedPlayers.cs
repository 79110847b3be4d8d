using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The players that the sandbox plays: some stroll about town, the others hunt in the fields.</summary>
public sealed class SimulatedPlayers : Feature
{
    private const float StrollRadius = 16;
    private const float HuntRadius = 30;
    private const double AttackInterval = 1.3;
    private const double RethinkSeconds = 0.5;

    /// <summary>The fewest blows a hunted monster takes to fall.</summary>
    private const int HuntBlows = 4;

    /// <summary>Monsters this close to a real player are left to that player.</summary>
    private const float Courtesy = 10;

    /// <summary>How near a hero's own spot they may stand: clear of his body, so that players see two heroes apart.</summary>
    private const float OwnSpotRoom = 2;

    /// <summary>How far from a hero one who stood in him steps.</summary>
    private const float StepAsideDistance = 3;

    private const int PlacingTries = 10;

    /// <summary>How far from the player a hero who keeps beside him lets him go before she runs after him.</summary>
    private const float BesideDistance = 4;

    /// <summary>
    /// How near the player a hero who keeps beside him stands at the least: clear of his body, and her name clear of
    /// his, which would hide it.
    /// </summary>
    private const float BesideRoom = 3;

    /// <summary>
    /// How near another who stands about a hero who keeps beside a player takes her place at the least: two who picked
    /// one place round him would stand in each other, the one's name hidden behind the other's.
    /// </summary>
    private const float CompanionRoom = 2;

    /// <summary>How near the player a foe must be for the hero beside him to fall on it.</summary>
    private const float BesideFightRadius = 12;

    /// <summary>
    /// The share of her life below which a hero drinks a potion, as a player would: the blows on her soften as she
    /// weakens, so without one she would fight on at the edge of falling, and her party's card would read near empty.
    /// </summary>
    private const float DrinkBelowShare = 0.3f;

    private const double DrinkSeconds = 10;

    private static Table Cast => TableSet.Sample["SimulatedPlayer"];

    /// <summary>Those in a fight to the end that another feature leads: their wounds are not softened.</summary>
    private readonly HashSet<uint> _fightingToTheEnd = [];

    /// <summary>Those that another feature has taken into a fight of its own, until it sends them home.</summary>
    private readonly HashSet<uint> _lent = [];

    /// <summary>The player that each lent hero keeps beside, by the hero.</summary>
    private readonly Dictionary<uint, Avatar> _companions = [];

    /// <summary>When each hero may drink her next potion, by the hero.</summary>
    private readonly Dictionary<uint, double> _nextDrinks = [];

    /// <summary>Sets the strolls' seed apart from the world's, and from the other features' own dice.</summary>
    private const int StrollSeedOffset = 7919;

    private Random? _strollDice;

    /// <summary>
    /// Its own, so that a stroll tried again moves nothing else that the world rolls. Seeded apart from the world's
    /// dice: a copy of them would roll again, on a later stroll, the goal that the world's dice gave an earlier one, and
    /// send a hero to the very spot where another stopped.
    /// </summary>
    private Random StrollDice => _strollDice ??= OwnDice(StrollSeedOffset);

    protected internal override void SetUp()
    {
        Listen<WorldCreated>(_ => Create(), order: -100);
        Listen<ZoneOpened>(e => Gather(e.Zone));
        Listen<MapEntered>(e => StepAsideFor(e.Character));
        Listen<ZoneTicked>(tick => Play(tick.Zone));
        Listen<BlowLanding>(Spare, order: 100);
        Listen<DescribingAvatar>(Dress);
    }

    /// <summary>Some of them bring a pet, or wear a title.</summary>
    private static void Dress(DescribingAvatar e)
    {
        if (!e.Character.IsSimulated || Cast.FirstOrDefault(row => row.Text("Name") == e.Character.Name) is not { } row)
            return;

        e.Look.Pet = row.UInt("Pet");
        e.Look.PetLevel = e.Look.Pet == 0 ? 0 : 1;
        e.Look.Title = row.UInt("Title");
    }

    /// <summary>Hands the character to a fight that the caller leads and blows may end, or takes it back.</summary>
    public void FightToTheEnd(Character character, bool fighting)
    {
        if (fighting)
            _fightingToTheEnd.Add(character.Id);
        else
            _fightingToTheEnd.Remove(character.Id);
    }

    /// <summary>
    /// Takes up to <paramref name="count"/> heroes that no player is watching and no other fight holds into the zone,
    /// round a place, for a fight that the caller leads. <see cref="SendHome"/> gives each back.
    /// </summary>
    public List<Character> Lend(Zone zone, int count, Vector3 near, float spread)
    {
        var free = Roster.Simulated.Where(hero =>
            hero.Avatar.Zone is not { IsWatched: true } && !_lent.Contains(hero.Id)
        );
        var heroes = free.Take(count).ToList();
        Lend(zone, heroes, near, spread);
        return heroes;
    }

    /// <summary>Whether the hero is lent to a fight that another feature leads, as a world boss's or a dungeon run's.</summary>
    public bool IsLent(Character hero) => _lent.Contains(hero.Id);

    /// <summary>Takes the heroes given, whom the caller has chosen, into the zone for a fight that the caller leads.</summary>
    public void Lend(Zone zone, IEnumerable<Character> heroes, Vector3 near, float spread)
    {
        foreach (var hero in heroes)
        {
            _lent.Add(hero.Id);
            Use<Zones>().Leave(hero);
            // A pause that she took at home would keep her standing where she comes in, in a player at times.
            hero.Avatar.BusyUntil = 0;
            Use<Sight>().Reveal(zone.Add(hero.Avatar, zone.Ground.Near(near, spread, Dice)));
        }
    }

    /// <summary>
    /// A lent hero keeps beside the player given, fights the foes round him and runs after him when he walks on, until
    /// <see cref="SendHome"/>.
    /// </summary>
    public void KeepBeside(Character hero, Avatar player) => _companions[hero.Id] = player;

    /// <summary>Brings a lent hero back to its own map, alive and out of any fight.</summary>
    public void SendHome(Character hero, float spread)
    {
        _lent.Remove(hero.Id);
        _companions.Remove(hero.Id);
        Use<Zones>().Leave(hero);
        hero.Avatar.Target = null;
        FightToTheEnd(hero, fighting: false);
        if (hero.Avatar.IsDead)
            Use<Vitals>().Restore(hero);
        var home = Use<Zones>().Open(hero.MapId);
        Use<Sight>().Reveal(home.Add(hero.Avatar, home.Ground.Near(home.Ground.Plan.Start, spread, Dice)));
    }

    private void Spare(BlowLanding blow)
    {
        if (
            blow.Target is Avatar { Character.IsSimulated: true } avatar
            && !_fightingToTheEnd.Contains(avatar.Character.Id)
        )
            blow.Damage = Math.Min(blow.Damage, avatar.Hp / 4);
    }

    private static Monster? ChoosePrey(Avatar hunter, Zone zone)
    {
        var others = zone.All<Avatar>().FindAll(other => other != hunter);
        return zone.Around<Monster>(hunter.Position, HuntRadius).FirstOrDefault(IsFree);

        bool IsFree(Monster monster) =>
            monster is { IsDead: false, Target: null }
            && !monster.IsLeftToPlayers
            && others.TrueForAll(other =>
                other.Target != monster && (other.Character.IsSimulated || other.DistanceTo(monster) > Courtesy)
            );
    }

    private void Create()
    {
        foreach (var row in Cast.Where(row => Roster.Find(row.Text("Name")) is null))
        {
            var character = Roster.CreateSimulated(row.Text("Name"), row.Enum<EPlayerClass>("Class"));
            character.Saved<Whereabouts>().MapId = row.UInt("Map");
        }
    }

    private void Gather(Zone zone)
    {
        if (zone.Channel != 1)
            return;

        // Those that a fight elsewhere holds stay there: a lent hero sent home as it falls opens its map.
        var plan = zone.Ground.Plan;
        var dwellers = Roster.Simulated.Where(character => character.MapId == zone.MapId && !IsHeld(character));
        foreach (var (number, character) in dwellers.Index())
        {
            var haunt = plan.Monsters.Count > 0 ? plan.Monsters[number % plan.Monsters.Count].Center : plan.Start;
            Use<Looks>().Refresh(character);
            zone.Add(character.Avatar, PlaceOffTheStart(zone.Ground, haunt));
        }
    }

    /// <summary>
    /// A place round the haunt that keeps off the map's start, where a new hero comes in and a fallen one revives. The
    /// first roll is the world's, as it always was; the rolls tried after it are the strolls' own.
    /// </summary>
    private Vector3 PlaceOffTheStart(Ground ground, Vector3 haunt)
    {
        var start = ground.Plan.Start;
        var place = ground.Near(haunt, StrollRadius / 2, Dice);
        for (var attempt = 1; attempt < PlacingTries && Ground.Distance(place, start) < OwnSpotRoom; attempt++)
            place = ground.Near(haunt, StrollRadius / 2, StrollDice);
        return place;
    }

    /// <summary>
    /// A hero comes into the map where one of them stands, or is bound, on his spot, as after a restart, when a stroll
    /// ended on the spot that he left: those in him step off it, as a player would.
    /// </summary>
    private void StepAsideFor(Character hero)
    {
        if (hero.IsSimulated || hero.Avatar.Zone is not { } zone)
            return;

        var spot = hero.Avatar.Position;
        var inTheWay = zone.All<Avatar>()
            .Where(avatar => avatar.Character.IsSimulated && !IsHeld(avatar.Character))
            .Where(avatar => Ground.Distance(avatar.WayEnd, spot) < OwnSpotRoom);
        foreach (var avatar in inTheWay.ToList())
        {
            if (WayAside(avatar, spot) is not { } way)
                continue;
            avatar.Target = null;
            avatar.Move(way, Vector3.Zero, avatar.Character.Abilities.RunSpeed, run: true);
            avatar.BusyUntil = Time.Seconds + Dice.Next(5, 14);
        }
    }

    /// <summary>
    /// A way to a point some steps off the spot, away from it first, then round it, that keeps clear of those who stand
    /// about, as a stroll does: it would otherwise step off one hero into another.
    /// </summary>
    private static List<Vector3>? WayAside(Avatar walker, Vector3 spot)
    {
        const int Directions = 8;
        var (ground, from) = (walker.Zone!.Ground, walker.Position);
        var standing = StrollWays.StandingAbout(walker);
        var away = new Vector3(from.X - spot.X, 0, from.Z - spot.Z);
        float first = away.LengthSquared() > 0.0001f ? MathF.Atan2(away.X, away.Z) : 0;
        for (var turn = 0; turn < Directions; turn++)
        {
            var (sin, cos) = MathF.SinCos(first + turn * MathF.Tau / Directions);
            var goal = spot + new Vector3(sin, 0, cos) * StepAsideDistance;
            if (!ground.IsWalkable(goal))
                continue;
            var way = ground.Way(from, ground.At(goal));
            if (way.Count > 0 && StrollWays.KeepsClear(walker, way, standing))
                return way;
        }
        return null;
    }

    private bool IsHeld(Character hero) => _lent.Contains(hero.Id) || _fightingToTheEnd.Contains(hero.Id);

    /// <summary>On its way about town or off another's spot, and after no foe.</summary>
    private bool IsStrolling(Avatar avatar) =>
        avatar is { Character.IsSimulated: true, Target: null, Way.Count: > 0 } && !IsHeld(avatar.Character);

    private void Play(Zone zone)
    {
        // One who has stopped on a stroller's way since it set off, a player most often, is walked round.
        foreach (var stroller in zone.All<Avatar>().Where(IsStrolling))
            StrollWays.KeepClear(stroller);

        foreach (
            var avatar in zone.All<Avatar>()
                .Where(avatar => avatar.Character.IsSimulated && Time.Seconds >= avatar.BusyUntil)
        )
        {
            if (_fightingToTheEnd.Contains(avatar.Character.Id))
                continue;

            DrinkWhenLow(avatar);
            var companion = _companions.GetValueOrDefault(avatar.Character.Id);
            if (companion?.Zone != zone)
                companion = null;

            if (companion is not null)
                avatar.Target = FoeBeside(companion, avatar.Target, zone);
            else if (avatar.Target is not Monster { IsDead: false, Zone: not null })
                avatar.Target = ChoosePrey(avatar, zone);

            if (avatar.Target is null && companion is not null)
            {
                KeepUp(avatar, companion);
                continue;
            }

            if (avatar.Target is Monster prey)
                Hunt(avatar, prey, Dice, LentBlows(avatar, prey));
            else
                Stroll(avatar, zone);
        }
    }

    private void DrinkWhenLow(Avatar hero)
    {
        var id = hero.Character.Id;
        if (hero.IsDead || hero.Hp >= hero.MaxHp * DrinkBelowShare || Time.Seconds < _nextDrinks.GetValueOrDefault(id))
            return;

        _nextDrinks[id] = Time.Seconds + DrinkSeconds;
        Use<Vitals>().Change(hero.Character, hp: hero.MaxHp / 2);
    }

    /// <summary>
    /// The foe that the player fights, or the one that the hero fights beside him, or else the one nearest him: a foe
    /// that he has left behind is left to itself, or she would stay behind with it.
    /// </summary>
    private static Monster? FoeBeside(Avatar player, Creature? fought, Zone zone)
    {
        if (player.Target is Monster { IsDead: false } foe && foe.Zone == zone)
            return foe;
        if (fought is Monster { IsDead: false } own && own.Zone == zone && player.DistanceTo(own) <= BesideFightRadius)
            return own;

        var near = zone.Around<Monster>(player.Position, BesideFightRadius).Where(monster => !monster.IsDead);
        return near.MinBy(monster => player.DistanceTo(monster));
    }

    /// <summary>Runs to a place beside the player once he has walked away from her, or steps off him as he comes to her.</summary>
    private void KeepUp(Avatar hero, Avatar player)
    {
        hero.BusyUntil = Time.Seconds + RethinkSeconds;
        var others = OthersAbout(hero, player);
        if (IsFreeBeside(hero.WayEnd, player, others))
            return;

        var ground = hero.Zone!.Ground;
        var way = ground.Way(hero.Position, PlaceBeside(ground, player, others));
        if (way.Count > 0)
            hero.Move(way, Vector3.Zero, hero.Character.Abilities.RunSpeed, run: true);
    }

    /// <summary>Where the others in the zone are, or will be once their ways end: the player aside.</summary>
    private static List<Vector3> OthersAbout(Avatar hero, Avatar player) =>
        [.. hero.Zone!.All<Avatar>().Where(other => other != hero && other != player).Select(other => other.WayEnd)];

    private static bool IsFreeBeside(Vector3 place, Avatar player, List<Vector3> others) =>
        Ground.Distance(place, player.Position) is >= BesideRoom and <= BesideDistance
        && others.TrueForAll(other => Ground.Distance(place, other) >= CompanionRoom);

    /// <summary>A place round the player, out of his room and the others' where the ground allows one.</summary>
    private Vector3 PlaceBeside(Ground ground, Avatar player, List<Vector3> others)
    {
        var place = ground.Near(player.Position, BesideDistance, StrollDice);
        for (var attempt = 1; attempt < PlacingTries && !IsFreeBeside(place, player, others); attempt++)
            place = ground.Near(player.Position, BesideDistance, StrollDice);
        return place;
    }

    /// <summary>A share of the monster's life, whatever their levels, makes every fight last long enough to be watched.</summary>
    private static Blow ShareOfLife(Creature prey, uint skill, Random dice) =>
        new(skill, prey.MaxHp / dice.Next(HuntBlows, HuntBlows * 2) + 1);

    /// <summary>
    /// A lent hero's score is set beside a player's, so it strikes as hard as its own attack and the foe's defence
    /// allow: a share of the foe's life would make each of its blows on a boss many times those on the boss's guards.
    /// </summary>
    private Func<uint, Blow>? LentBlows(Avatar hunter, Creature prey) =>
        _lent.Contains(hunter.Character.Id) ? skill => BlowRoll.Of(hunter, prey, skill, Dice, Time.Seconds) : null;

    private void Stroll(Avatar avatar, Zone zone)
    {
        var plan = zone.Ground.Plan;
        var haunt = plan.Monsters.MinBy(spawn => avatar.DistanceTo(spawn.Center))?.Center ?? plan.Start;
        var townsfolk = zone.All<Npc>();
        if (StrollWays.Find(avatar, haunt, StrollRadius, Dice, StrollDice, OnTheirWay(avatar), townsfolk) is { } way)
            avatar.Move(way, Vector3.Zero, avatar.Character.Abilities.RunSpeed, run: true);
        avatar.BusyUntil = Time.Seconds + Dice.Next(5, 14);
    }

    /// <summary>The other heroes and players who run to a place to stand, whose places a stroll's goal keeps off.</summary>
    private static List<Creature> OnTheirWay(Avatar walker) =>
        [
            .. walker
                .Zone!.All<Avatar>()
                .Where(other => other != walker && other is { IsDead: false, IsRunning: true, Way.Count: > 0 }),
        ];

    /// <summary>
    /// Walks up to the prey and strikes it with one of the hunter's normal skills, picked on the dice given. The blow is
    /// what <paramref name="roll"/> makes of that skill; without it, between a quarter and an eighth of the prey's life.
    /// </summary>
    public void Hunt(Avatar hunter, Creature prey, Random dice, Func<uint, Blow>? roll = null)
    {
        var row = hunter.Character.ClassRow();
        var reach = row.Float("Attackable_Range") + Skill.RadiusOf(prey);
        hunter.BusyUntil = Time.Seconds + RethinkSeconds;
        switch (StrikingPlaces.Approach(hunter, prey, reach, hunter.Character.Abilities.RunSpeed))
        {
            case StrikingPlaces.Progress.InPlace:
                var skill = row.UInt($"Normal_Skill{dice.Next(1, 4)}");
                Use<Combat>().Strike(hunter, prey, roll?.Invoke(skill) ?? ShareOfLife(prey, skill, dice));
                hunter.BusyUntil = Time.Seconds + AttackInterval;
                break;
            case StrikingPlaces.Progress.NoWay:
                hunter.Target = null;
                Stroll(hunter, hunter.Zone!);
                break;
        }
    }
}
