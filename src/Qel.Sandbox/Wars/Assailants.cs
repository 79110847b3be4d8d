namespace Qel.Sandbox;

/// <summary>Who has hit each player since that player last fell, so that those besides his killer earn an assist.</summary>
public sealed class Assailants
{
    private readonly Dictionary<uint, HashSet<uint>> _byVictim = [];

    public void Note(uint victim, uint attacker)
    {
        if (!_byVictim.TryGetValue(victim, out var attackers))
            _byVictim[victim] = attackers = [];
        attackers.Add(attacker);
    }

    /// <summary>Those who hit the fallen player, less the one who felled him. A fall forgets them all.</summary>
    public List<uint> Helpers(uint victim, uint? killer)
    {
        if (!_byVictim.Remove(victim, out var attackers))
            return [];

        if (killer is { } killerId)
            attackers.Remove(killerId);
        return [.. attackers];
    }

    public void Clear() => _byVictim.Clear();
}
