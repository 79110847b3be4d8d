namespace Qel.Sandbox;

/// <summary>
/// Simulated players hit back for a while when they are attacked, or when a command provokes them. One that is beaten
/// yields: its fight ends there, and the blows of the hero it yielded to, whose attack goes on until he stops it, no
/// longer stir it up again. Only that hero's command to fight calls it back.
/// </summary>
public sealed class Duels : Feature
{
    private const int Rounds = 8;
    private const double RoundSeconds = 1.3;

    /// <summary>Each fighting rival, and its bout.</summary>
    private readonly Dictionary<Avatar, Bout> _fighting = [];

    /// <summary>Each rival that yielded, and the hero it yielded to.</summary>
    private readonly Dictionary<Avatar, Avatar> _yielded = [];

    protected internal override void SetUp()
    {
        Listen<CreatureHit>(HitBack);
        Listen<HeroBeaten>(Yield);
        Command("duel", "Makes the nearest simulated player attack you", Provoke);
        Command("pull", "Makes the nearest simulated player hook you", (player, _) =>
            Use<Dashes>().Pull(NearestRival(player), player.Avatar)
        );
    }

    private static Avatar NearestRival(Character player) =>
        RivalsAround(player).FirstOrDefault() ?? throw new CommandException("No simulated player is near.");

    private static IEnumerable<Avatar> RivalsAround(Character player) =>
        player
            .Avatar.Zone?.Around<Avatar>(player.Avatar.Position, Sight.Range)
            .Where(other => other.Character.IsSimulated)
        ?? [];

    /// <summary>
    /// Sends the nearest rival that can walk up to the player, even across a safe area, and says who comes, rather
    /// than leaving the command without a word.
    /// </summary>
    private void Provoke(Character player, Arguments _)
    {
        var foe = player.Avatar;
        if (foe.Zone is not null && IsSheltered(foe))
            throw new CommandException("No one may attack you in a safe zone.");

        var rivals = RivalsAround(player).ToList();
        if (rivals.Count == 0)
            throw new CommandException("No simulated player is near.");

        var free = rivals.FindAll(rival => (_fighting.GetValueOrDefault(rival)?.Foe ?? foe) == foe);
        if (free.Count == 0)
            throw new CommandException("The simulated players near you are fighting someone else.");

        var rival = free.Find(rival => CanReach(rival, foe))
            ?? throw new CommandException("No simulated player near you can find a way to you.");
        _yielded.Remove(rival);
        Begin(rival, foe);
        player.Tell($"{rival.Character.Name} comes to fight you.");
    }

    private static bool CanReach(Avatar rival, Avatar foe) =>
        rival.DistanceTo(foe) <= NormalAttackOf(rival).Range + Skill.RadiusOf(foe)
        || rival.Zone!.Ground.Way(rival.Position, foe.Position).Count > 0;

    private static bool IsSheltered(Avatar avatar) => avatar.Zone!.IsSafe(avatar.Position);

    private static Skill NormalAttackOf(Avatar rival) => Skill.Of(rival.Character.ClassRow().UInt("Normal_Skill1"));

    private void HitBack(CreatureHit hit)
    {
        if (
            hit
                is {
                    Target: Avatar { Character.IsSimulated: true } rival,
                    Attacker: Avatar { Character.IsSimulated: false } foe
                }
            && _yielded.GetValueOrDefault(rival) != foe
        )
            Begin(rival, foe);
    }

    private void Yield(HeroBeaten fight)
    {
        _fighting.Remove(fight.Loser);
        if (fight.Loser.Character.IsSimulated)
            _yielded[fight.Loser] = fight.Winner;
    }

    private void Begin(Avatar rival, Avatar foe)
    {
        if (_fighting.ContainsKey(rival))
            return;

        var bout = new Bout(foe);
        _fighting[rival] = bout;
        Fight(rival, bout, Rounds);
    }

    private void Fight(Avatar rival, Bout bout, int roundsLeft)
    {
        // A rival that yielded has no bout left, and one provoked again since has a new one, which goes on by itself.
        if (_fighting.GetValueOrDefault(rival) != bout)
            return;

        var foe = bout.Foe;
        var skill = NormalAttackOf(rival);

        // Whether the blow may land is asked only of two who still share a zone: one may have left it meanwhile.
        bool isOver = roundsLeft == 0 || rival.IsDead || foe.IsDead || rival.Zone is null || foe.Zone != rival.Zone;
        var mayStrike = !isOver && skill.MayAffect(rival, foe);
        if (isOver || IsSheltered(foe) || (!mayStrike && !IsSheltered(rival)))
        {
            _fighting.Remove(rival);
            return;
        }

        // It strikes from a place round its foe, as a hunter does, rather than from inside the foe's body. A rival whose
        // way crosses a safe area walks on through it; only its blows wait until it is out.
        var speed = rival.Character.Abilities.RunSpeed;
        var progress = StrikingPlaces.Approach(rival, foe, skill.Range + Skill.RadiusOf(foe), speed);
        if (progress == StrikingPlaces.Progress.InPlace && mayStrike)
            Use<SkillEffects>().Perform(rival, foe, skill);
        else if (progress != StrikingPlaces.Progress.OnItsWay)
            rival.GoTo(foe.Position, speed, run: true);

        // Long enough that it does not go back to its own affairs between two rounds.
        rival.BusyUntil = Time.Seconds + 2 * RoundSeconds;
        After(RoundSeconds, () => Fight(rival, bout, roundsLeft - 1));
    }

    private sealed class Bout(Avatar foe)
    {
        public Avatar Foe { get; } = foe;
    }
}
