using Qel.Content;

namespace Qel.Sandbox;

/// <summary>What one player has done in a domain battle; kept while the battle runs and until the next.</summary>
public sealed class DomainTally
{
    /// <summary>Each hundred points of damage dealt or taken counts once towards the score.</summary>
    private const uint DamageUnit = 100;

    public DomainTally(int mapId, byte team) => (MapId, Team) = (mapId, team);

    /// <summary>The battlefield the player fought on.</summary>
    public int MapId { get; }

    public byte Team { get; }
    public uint Kills { get; set; }
    public uint Assists { get; set; }
    public uint Deaths { get; set; }

    /// <summary>Catapults fired and circles drawn.</summary>
    public uint Interactions { get; set; }

    public uint ImmediateRevivals { get; set; }
    public uint Damage { get; set; }
    public uint Taken { get; set; }

    public uint KillScore(TableRow rules) => Kills * (uint)rules.Int("DomainKillScore");

    public uint AssistScore(TableRow rules) => Assists * (uint)rules.Int("DomainAssistScore");

    public uint InteractionScore(TableRow rules) => Interactions * (uint)rules.Int("DomainObjectAct");

    public uint DamageScore(TableRow rules) => Damage / DamageUnit * (uint)rules.Int("DomainAttackPCScore");

    public uint DefenceScore(TableRow rules) => Taken / DamageUnit * (uint)rules.Int("DomainDefenceDamageScore");

    public uint Score(TableRow rules) =>
        KillScore(rules) + AssistScore(rules) + InteractionScore(rules) + DamageScore(rules) + DefenceScore(rules);
}
