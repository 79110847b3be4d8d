namespace Qel.Sandbox;

/// <summary>
/// The champion guilds of the other worlds have no members here, so simulated heroes of no guild fight for them. In
/// the battle map a champion goes for the nearest foe of its match, rises at its side's start while it has revivals
/// left, and goes home when it has none or the round is over. A match of two champions is fought far away, and
/// borrows heroes only for their names.
/// </summary>
public sealed class MonarchChampions : Feature
{
    private const double StrikeSeconds = 1.3;
    private const float HomeSpread = 3;

    private readonly HashSet<Character> _lent = [];

    // Where a champion lands back at home; its own dice, so that the world's rolls stay as they were.
    private readonly Random _homecoming = new(30010);

    private MonarchWarBattle Battle => Use<MonarchWarBattle>();

    private GuildRoll Guilds => World.Saved<GuildRoll>();

    protected internal override void SetUp() => Listen<ZoneTicked>(tick => Fight(tick.Zone));

    public bool IsChampion(Character character) => _lent.Contains(character);

    /// <summary>Heroes of no guild who fight for no one else, always the same ones first.</summary>
    public List<Character> Borrow(int count)
    {
        var heroes = Roster
            .Simulated.Where(hero => Guilds.Of(hero.Id) is null && !hero.Avatar.IsDead && !_lent.Contains(hero))
            .OrderBy(hero => hero.Id)
            .Take(count)
            .ToList();
        _lent.UnionWith(heroes);
        return heroes;
    }

    /// <summary>Brings borrowed heroes into the battle zone at their side's start, where blows may end them.</summary>
    public void Enter(IEnumerable<Character> heroes, Zone zone, Vector3 start)
    {
        foreach (var hero in heroes)
        {
            Use<Zones>().Leave(hero);
            hero.Avatar.Target = null;
            hero.Avatar.BusyUntil = 0;
            Use<SimulatedPlayers>().FightToTheEnd(hero, fighting: true);
            Use<Sight>().Reveal(zone.Add(hero.Avatar, start));
        }
    }

    /// <summary>A fallen champion rises at its side's start after the war's wait, or, with no revival left, goes home.</summary>
    public void Fall(Character hero) => After(MonarchWarBattle.Rules.Int("MonarchChaReviveWait"), () =>
        {
            if (!_lent.Contains(hero) || !Battle.IsInBattle(hero))
                return;
            if (Battle.RisingPlaceOf(hero) is { } place)
                Use<Deaths>().ReviveAt(hero, place);
            else
                SendHome(hero);
        });

    /// <summary>The champions go back to where they came from, as the round ends.</summary>
    public void SendAllHome()
    {
        foreach (var hero in _lent.ToList())
            SendHome(hero);
    }

    private void SendHome(Character hero)
    {
        _lent.Remove(hero);
        Battle.Leave(hero);
        Use<SimulatedPlayers>().FightToTheEnd(hero, fighting: false);
        hero.Avatar.Target = null;
        if (!Battle.IsInBattle(hero))
            return;

        Use<Zones>().Leave(hero);
        if (hero.Avatar.IsDead)
            Use<Vitals>().Restore(hero);
        var home = Use<Zones>().Open(hero.MapId);
        var place = home.Ground.Near(home.Ground.Plan.Start, HomeSpread, _homecoming);
        Use<Sight>().Reveal(home.Add(hero.Avatar, place));
    }

    /// <summary>While the round is fought, each champion runs at the nearest foe of its match and strikes it.</summary>
    private void Fight(Zone zone)
    {
        if (zone.MapId != MonarchWarBattle.BattleMap || !Battle.IsFighting)
            return;

        foreach (var hero in _lent.Where(hero => hero.Avatar.Zone == zone))
        {
            var avatar = hero.Avatar;
            if (avatar.IsDead || Time.Seconds < avatar.BusyUntil)
                continue;

            var foe = Battle.FoesOf(hero).Where(other => other.Zone == zone).MinBy(avatar.DistanceTo);
            if (foe is not null)
                Strike(avatar, foe);
        }
    }

    private void Strike(Avatar hero, Avatar foe)
    {
        var skill = Skill.Of(hero.Character.ClassRow().UInt("Normal_Skill1"));
        hero.Target = foe;
        hero.BusyUntil = Time.Seconds + StrikeSeconds;
        if (skill.MayAffect(hero, foe) && hero.DistanceTo(foe) <= skill.Range + Skill.RadiusOf(foe))
            Use<SkillEffects>().Perform(hero, foe, skill);
        else
            hero.GoTo(foe.Position, hero.Character.Abilities.RunSpeed, run: true);
    }
}
