using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel.Scenarios;

public sealed partial class Game
{
    public const uint HardPit = 9003;
    public const string WorldBossNextStage = "/worldbossnext";

    /// <summary>
    /// Into the pit of a veteran's level while the world boss is open, and on to the fight, with its stand-by cut
    /// short. One who is in the pit already goes back to town first, for a fight of its own from its start: the
    /// heroes may have slain the boss meanwhile, and the trial be on or over.
    /// </summary>
    public void FightWorldBoss()
    {
        if (CMapManager.HasInstance && CMapManager.s_Instance.MapID == HardPit)
        {
            Command($"/warp {Zones.Town}");
            UntilInMap(Zones.Town);
        }
        Command("/worldboss 120");
        Command($"/warp {HardPit}");
        UntilInMap(HardPit);
        Command(WorldBossNextStage);
        Until(IsFightingWorldBoss);
    }

    /// <summary>The time panel shows the boss fight's view or the trial's.</summary>
    public bool IsFightingWorldBoss() =>
        All<CUIWorldBossBattle>().Exists(view => view.Node.IsActiveInScene)
        || All<CUIWorldBossTrialBattle>().Exists(view => view.Node.IsActiveInScene);

    /// <summary>The titles that show over the names of the players in view, the hero's own among them.</summary>
    public List<string> TitlesShown() =>
        All<CActorPlayer>()
            .Select(player => player.HudUnitManager?.FindUnit<CHudLabel>(HT_TITLE))
            .Where(title => title is { Node.IsActiveInScene: true })
            .Select(title => title!.GetLabelText())
            .ToList();
}
