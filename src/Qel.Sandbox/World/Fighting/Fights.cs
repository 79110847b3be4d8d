namespace Qel.Sandbox;

/// <summary>
/// Who is in a fight: one whom a monster is after, or who gave or took a blow, a miss too, in the last few seconds.
/// </summary>
public sealed class Fights : Feature
{
    /// <summary>How long a fight lasts past its last blow: a few of a monster's swings, so a pause between foes counts.</summary>
    private const double HeldSeconds = 3 * MonsterMinds.AttackInterval;

    /// <summary>When each character last gave or took a blow, by the character.</summary>
    private readonly Dictionary<uint, double> _lastBlows = [];

    protected internal override void SetUp() => Listen<CreatureHit>(Note);

    public bool IsFighting(Character character)
    {
        var avatar = character.Avatar;
        if (avatar.Zone is not { } zone || avatar.IsDead)
            return false;
        if (_lastBlows.TryGetValue(character.Id, out var at) && Time.Seconds - at <= HeldSeconds)
            return true;
        return zone.All<Monster>().Exists(monster => monster.Target == avatar && !monster.IsDead);
    }

    private void Note(CreatureHit hit)
    {
        if (hit.Attacker == hit.Target)
            return;
        foreach (var side in new[] { hit.Attacker, hit.Target }.OfType<Avatar>())
            _lastBlows[side.Character.Id] = Time.Seconds;
    }
}
