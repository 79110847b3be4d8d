namespace Qel.Scenarios;

// Getting the hero to where the fighting is, and finding what to fight.
public sealed partial class Game
{
    public const uint Boar = 3;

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
        foreach (var other in Player.Avatar.Zone!.All<Avatar>().Where(avatar => avatar.Character.IsSimulated))
            other.BusyUntil = double.MaxValue;
        Wait(2);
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

    public QuickSlotButton QuickSlot(uint skill) =>
        Hud.Main?.UIQuickSlotManager?.FindQuickSlot(QuickSlotButton.ESlotType.ST_SKILL, skill)
        ?? throw new ScenarioFailure($"Skill {skill} is on no quick slot.");
}
