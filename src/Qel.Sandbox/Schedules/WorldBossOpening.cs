using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Opens the world boss for entry until its stand-by ends; then the boss comes into the pits.</summary>
public sealed class WorldBossOpening : TimedEvent
{
    public const int Group = 1;
    private const int NoMap = 0;

    protected override string Word => "worldboss";

    protected override string Title => "The world boss's entry";

    public bool IsOpenForEntry => IsOn;

    protected override string Help => "Opens the world boss for entry, until its stand-by or SECONDS end, or closes it";

    protected override int UsualLead => TableSet.Sample.Settings("WorldBossConfig").Int("WorldBoss_Standby_Spawn");

    protected override void Open() => Then(Lead, BeginFight);

    /// <summary>The entry's only stage is the stand-by, and the fight follows it.</summary>
    protected override void MoveOn() => BeginFight();

    /// <summary>Called off before the fight, nothing will come into the pits: those who wait there go home.</summary>
    protected override void CalledOff() => Use<WorldBossFight>().SendWaitingHome(Group);

    /// <summary>The stand-by ends now, and the fight begins.</summary>
    public void EndStandBy()
    {
        if (IsOn)
            BeginFight();
    }

    private void BeginFight()
    {
        End();
        Use<WorldBossFight>().Begin(Group);
    }

    /// <summary>Once the stand-by ends the boss is fought in the pits, which "not running" would hide.</summary>
    protected override string Standing()
    {
        if (IsOn)
            return $"{Title} is open, {Lead} s left.";

        int pits = Use<WorldBossFight>().PitCount;
        return pits switch
        {
            0 => $"{Title} is closed.",
            1 => $"{Title} is closed: 1 pit fights.",
            _ => $"{Title} is closed: {pits} pits fight.",
        };
    }

    protected override void Inform(Character player) =>
        player.Send(new CNetMsg(SC_WORLD_BOSS_OPEN_NOTI).Add(Group).Add(StartedAt).Add(StartedAt + Lead));

    protected override void Close(IReadOnlyList<Character> players) =>
        players.Send(new CNetMsg(SC_WORLD_BOSS_CLOSE_NOTI).Add(NoMap));
}
