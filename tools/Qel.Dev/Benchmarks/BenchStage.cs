using System.Collections.Concurrent;
using Qel.Content;
using Qel.Sandbox;
using static Qel.GameDefine;

namespace Qel.Dev;

/// <summary>The sandbox's side of the benchmark: it sets each scene around the player. Any thread may ask.</summary>
internal sealed class BenchStage : Feature
{
    private const float ViewRadius = 8;
    private const int BagSlots = 200;

    /// <summary>The stage's own dice, so that each run sets the same people in the same places.</summary>
    private const int PlacingSeed = 7;

    private static readonly uint[] MonsterKinds = [3, 4, 5, 6, 7];
    private static readonly EPlayerClass[] Classes =
    [
        EPlayerClass.PC_WARRIOR,
        EPlayerClass.PC_ARCHER,
        EPlayerClass.PC_SORCERESS,
        EPlayerClass.PC_PALADIN,
        EPlayerClass.PC_ROGUE,
        EPlayerClass.PC_WARLOCK,
    ];

    private readonly ConcurrentQueue<Action<Character>> _wishes = [];
    private readonly Random _placing = new(PlacingSeed);
    private int _extras;

    public void FillBag(int items) =>
        _wishes.Enqueue(player =>
        {
            List<uint> gear = [.. player.Belongings.Items.Select(item => item.Index).Distinct()];
            for (int turn = 0; player.Belongings.Items.Count < items && turn < items * gear.Count; turn++)
                Use<Bag>().Grant(player, gear[turn % gear.Count]);
        });

    /// <summary>
    /// Brings the zone's simulated players up to a number. The new ones stay where they are set, all in view, as
    /// strolling ones would leave it by a different way in each run.
    /// </summary>
    public void Populate(int players) =>
        _wishes.Enqueue(player =>
        {
            for (int present = Simulated(player).Count; present < players; present++)
                AddExtra(player).BusyUntil = double.PositiveInfinity;
        });

    /// <summary>Sets each of these many players on a monster of its own.</summary>
    public void StartFights(int pairs) =>
        _wishes.Enqueue(player =>
        {
            for (int pair = 0; pair < pairs; pair++)
            {
                var fighter = AddExtra(player);
                var plan = new SpawnPlan(
                    0,
                    MonsterKinds[pair % MonsterKinds.Length],
                    fighter.Position,
                    1,
                    1,
                    RespawnSeconds: 0
                );
                var monster = Use<Monsters>().Spawn(fighter.Zone!, plan);
                (fighter.Target, monster.Target) = (monster, fighter);
                fighter.BusyUntil = Time.Seconds + _placing.NextDouble();
            }
        });

    protected override void SetUp()
    {
        Listen<ZoneTicked>(_ => GrantWishes());
        Listen<DescribingCharacter>(e => e.Character.Belongings.Capacity = BagSlots, order: -100);

        // Nobody may die, or the crowd would thin out while it is measured.
        Listen<BlowLanding>(blow => blow.Damage = Math.Min(1, blow.Target.Hp - 1), order: 200);
    }

    private static List<Avatar> Simulated(Character player) =>
        player.Avatar.Zone!.All<Avatar>().FindAll(avatar => avatar.Character.IsSimulated);

    private void GrantWishes()
    {
        while (
            !_wishes.IsEmpty && Roster.Playing is [{ Avatar.Zone: not null } player] && _wishes.TryDequeue(out var wish)
        )
            wish(player);
    }

    private Avatar AddExtra(Character player)
    {
        var zone = player.Avatar.Zone!;
        var extra = Roster.CreateSimulated($"Extra{++_extras}", Classes[_extras % Classes.Length]);
        extra.Saved<Whereabouts>().MapId = zone.MapId;
        Use<Looks>().Refresh(extra);
        return zone.Add(extra.Avatar, zone.Ground.Near(player.Avatar.Position, ViewRadius, _placing));
    }
}
