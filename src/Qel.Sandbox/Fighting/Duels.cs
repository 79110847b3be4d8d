namespace Qel.Sandbox;

/// <summary>Simulated players hit back for a while when they are attacked, or when a command provokes them.</summary>
public sealed class Duels : Feature
{
    private const int Rounds = 8;
    private const double RoundSeconds = 1.3;

    private readonly HashSet<Avatar> _fighting = [];

    protected internal override void SetUp()
    {
        Listen<CreatureHit>(HitBack);
        Command("duel", "Makes the nearest simulated player attack you", Provoke);
        Command("pull", "Makes the nearest simulated player hook you", (player, _) =>
            Use<Dashes>().Pull(NearestRival(player), player.Avatar)
        );
    }

    private static Avatar NearestRival(Character player) =>
        player
            .Avatar.Zone?.Around<Avatar>(player.Avatar.Position, Sight.Range)
            .FirstOrDefault(other => other.Character.IsSimulated)
        ?? throw new CommandException("No simulated player is near.");

    /// <summary>Says so where the rival's blows could not land, rather than leaving the command without a word.</summary>
    private void Provoke(Character player, Arguments _)
    {
        var rival = NearestRival(player);
        if (!NormalAttackOf(rival).MayAffect(rival, player.Avatar))
            throw new CommandException("No one may attack you in a safe zone.");

        Begin(rival, player.Avatar);
    }

    private static Skill NormalAttackOf(Avatar rival) => Skill.Of(rival.Character.ClassRow().UInt("Normal_Skill1"));

    private void HitBack(CreatureHit hit)
    {
        if (
            hit is
            {
                Target: Avatar { Character.IsSimulated: true } rival,
                Attacker: Avatar { Character.IsSimulated: false } foe
            }
        )
            Begin(rival, foe);
    }

    private void Begin(Avatar rival, Avatar foe)
    {
        if (_fighting.Add(rival))
            Fight(rival, foe, Rounds);
    }

    private void Fight(Avatar rival, Avatar foe, int roundsLeft)
    {
        var skill = NormalAttackOf(rival);
        if (
            roundsLeft == 0
            || rival.IsDead
            || foe.IsDead
            || rival.Zone is null
            || foe.Zone != rival.Zone
            || !skill.MayAffect(rival, foe)
        )
        {
            _fighting.Remove(rival);
            return;
        }

        if (rival.DistanceTo(foe) <= skill.Range + Skill.RadiusOf(foe))
            Use<SkillEffects>().Perform(rival, foe, skill);
        else
            rival.GoTo(foe.Position, rival.Character.Abilities.RunSpeed, run: true);

        // Long enough that it does not go back to its own affairs between two rounds.
        rival.BusyUntil = Time.Seconds + 2 * RoundSeconds;
        After(RoundSeconds, () => Fight(rival, foe, roundsLeft - 1));
    }
}
