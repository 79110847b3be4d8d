namespace Qel.Sandbox;

/// <summary>Who has hit each player since that player last fell, so that those besides his killer earn an assist.</summary>
public sealed class Assailants
{
    /// <summary>The players who have hit each player, by the one they hit.</summary>
    public Dictionary<uint, HashSet<uint>> ByVictim { get; } = [];

    public void Note(uint victim, uint attacker)
    {
        if (!ByVictim.TryGetValue(victim, out var attackers))
            ByVictim[victim] = attackers = [];
        attackers.Add(attacker);
    }

    /// <summary>Those who hit the fallen player, less the one who felled him. A fall forgets them all.</summary>
    public List<uint> Helpers(uint victim, uint? killer)
    {
        if (!ByVictim.Remove(victim, out var attackers))
            return [];

        if (killer is { } killerId)
            attackers.Remove(killerId);
        return [.. attackers];
    }

    public void Clear() => ByVictim.Clear();
}
