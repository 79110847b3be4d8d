using Qel.Content;
using Qel.Sandbox;

namespace Qel.Scenarios;

// Getting the hero to where the fighting is, and finding what to fight.
public sealed partial class Game
{
    public const uint Boar = 3;

    /// <summary>How far into a blocked stretch of ground a monster put there stands, beyond the hero's reach.</summary>
    public const float DepthOfTheBlock = 4;

    /// <summary>
    /// How far the blocked ground stretches every way around a monster put there: a blow across a narrow rock reaches
    /// him, as the way to the target is only tested up to a metre before it.
    /// </summary>
    private const float BlockAround = 3;

    private static readonly Vector3[] StepsBeyond = [new(2, 0, 2), new(1, 0, 1), new(3, 0, 1), new(1, 0, 3)];

    public void UntilIn(uint map) =>
        Until(() =>
            CMapManager.HasInstance
            && CMapManager.s_Instance.MapID == map
            && CMapManager.IsMapStart
            && CActorMyPlayer.HasInstance
            && CActorMyPlayer.s_Instance.CanMove()
        );

    /// <summary>Goes to the boars of Amber Ford, and keeps the simulated players from taking the kills.</summary>
    public void GoToTheBoars()
    {
        Command($"/warp {SampleMaps.Field}");
        UntilIn(SampleMaps.Field);
        Command("/goto 54 32");
        KeepTheSimulatedPlayersAway();
        Wait(2);
    }

    /// <summary>The simulated players in the hero's map keep to themselves, and join none of his fights.</summary>
    public void KeepTheSimulatedPlayersAway()
    {
        foreach (var other in Player.Avatar.Zone!.All<Avatar>().Where(avatar => avatar.Character.IsSimulated))
            other.BusyUntil = double.MaxValue;
    }

    /// <summary>A newcomer's warlock at level 7, who has Shadow Bolt and Harvest, among the boars.</summary>
    public void EnterAsAWarlockAtTheBoars()
    {
        EnterAs(Sample.Newcomer, EPlayerClass.PC_WARLOCK);
        Command("/level 7");
        GoToTheBoars();
    }

    /// <summary>A monster of this row spawned beside the hero, once the client shows it.</summary>
    public Monster SpawnBeside(uint monster)
    {
        Command($"/spawn {monster}");
        var spawned = Player
            .Avatar.Zone!.All<Monster>()
            .Where(found => found.Spawn.Monster == monster && !found.IsDead)
            .MinBy(Player.Avatar.DistanceTo)!;
        Until(() => CResManager.s_Instance.FindMonster(spawned.Id) is { Inited: true });
        return spawned;
    }

    /// <summary>A monster of this row spawned at the point, once the client shows it.</summary>
    public Monster SpawnAt(uint monster, Vector3 at)
    {
        var plan = new SpawnPlan(0, monster, at, 0, 1, RespawnSeconds: 0);
        var spawned = Server.Use<Monsters>().Spawn(Player.Avatar.Zone!, plan);
        Until(() => CResManager.s_Instance.FindMonster(spawned.Id) is { Inited: true });
        return spawned;
    }

    /// <summary>A monster of this row inside the blocked ground nearest the hero, where no walk or blow reaches it.</summary>
    public Monster SpawnInsideBlockedGround(uint monster)
    {
        var (edge, inward) = EdgeOfBlockedGround(Player.Avatar.Position, BlockAround);
        return SpawnAt(monster, edge + (inward * DepthOfTheBlock));
    }

    /// <summary>
    /// The walkable point nearest the place behind which the ground stays blocked for the whole depth, and the way in.
    /// </summary>
    /// <param name="around">How far the ground is blocked every way around the end of the way in.</param>
    public (Vector3 Edge, Vector3 Inward) EdgeOfBlockedGround(Vector3 from, float around = 0)
    {
        var ground = Player.Avatar.Zone!.Ground;
        for (float radius = 2; radius < 120; radius += 0.5f)
        {
            for (int degrees = 0; degrees < 360; degrees += 10)
            {
                Vector3 inward = Ground.Turned(Vector3.UnitX, degrees);
                Vector3 edge = from + (inward * radius);
                bool isBlocked =
                    IsBlockedAlong(ground, edge, inward)
                    && IsBlockedAround(ground, edge + (inward * DepthOfTheBlock), around);
                if (ground.IsWalkable(edge) && isBlocked)
                    return (edge, inward);
            }
        }

        throw new ScenarioFailure("No blocked ground near the hero.");
    }

    private static bool IsBlockedAlong(Ground ground, Vector3 edge, Vector3 inward)
    {
        for (float depth = 0.5f; depth <= DepthOfTheBlock + 1; depth += 0.25f)
        {
            if (ground.IsWalkable(edge + (inward * depth)))
                return false;
        }

        return true;
    }

    private static bool IsBlockedAround(Ground ground, Vector3 middle, float radius)
    {
        for (float distance = 0.5f; distance <= radius; distance += 0.5f)
        {
            for (int degrees = 0; degrees < 360; degrees += 15)
            {
                if (ground.IsWalkable(middle + (Ground.Turned(Vector3.UnitX, degrees) * distance)))
                    return false;
            }
        }

        return true;
    }

    public static List<CActorMonster> Boars()
    {
        List<CActorMonster> boars = [];
        CResManager.s_Instance.GetMonsterList(boars, false, _nTableIndex: Boar);
        return boars;
    }

    /// <summary>
    /// A monster comes up anywhere around the hero, and another player stands wherever he likes. The hero steps beyond
    /// him, as the camera looks, so that a click at his body, this high, lands on him and not on the hero in front of
    /// him. In a small window he may then lie under the HUD, which would take the click: the hero tries a shorter step,
    /// or one to the side.
    /// </summary>
    public void StepBeyond(CActorBase actor, float height = 0.5f) =>
        StandWhereClickable(actor.Transform, height, StepsBeyond, seconds: 1);

    /// <summary>The number key of the quick slot that holds the skill.</summary>
    public static Key KeyOf(uint skill)
    {
        var bar = Hud.Main!.UIQuickSlotManager!;
        return Key.Digit1 + Enumerable.Range(0, 8).Single(place => bar.GetQuickSlot(place)?.DataIndex == skill);
    }

    public QuickSlotButton QuickSlot(uint skill) =>
        Hud.Main?.UIQuickSlotManager?.FindQuickSlot(QuickSlotButton.ESlotType.ST_SKILL, skill)
        ?? throw new ScenarioFailure($"Skill {skill} is on no quick slot.");
}
