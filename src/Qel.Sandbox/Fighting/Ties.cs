namespace Qel.Sandbox;

/// <summary>
/// How a player stands to the caster of a skill. A party member or guild mate is reached only by a skill that names
/// them, as the client aims; a stranger by one that names players.
/// </summary>
public readonly record struct Ties(bool IsPartyMember, bool IsGuildMate)
{
    public bool IsStranger => !IsPartyMember && !IsGuildMate;
}
