/*
 * Holds a party's members in fixed seats, so one who leaves frees a seat without renumbering the
 * others. Parties makes the changes, and checks for room before Add and for membership before
 * Remove.
 */
namespace Qel.Sandbox;

/// <summary>Up to four players and their master. Parties are not saved.</summary>
public sealed class Party(uint id, Character master)
{
    public const byte FreeLoot = 1;
    private const int Size = 4;

    private readonly Character?[] _seats = [master, .. new Character?[Size - 1]];

    public uint Id => id;
    public Character Master { get; internal set; } = master;
    public byte LootRule { get; internal set; }
    public HashSet<Character> AutoHunters { get; } = [];
    /// <summary>
    /// A new list on each read, in seat order; changing it does not change the party.
    /// </summary>
    public List<Character> Members => [.. _seats.OfType<Character>()];
    public bool IsFull => Members.Count == Size;

    /// <summary>
    /// Seats count from 1. IndexOf gives -1 for a stranger, so 0 means not a member.
    /// </summary>
    public byte NumberOf(Character member) => (byte)(Array.IndexOf(_seats, member) + 1);

    public CNetMsg Notice(int messageId) => new CNetMsg(messageId).Add(id);

    internal void Add(Character member) => _seats[Array.IndexOf(_seats, null)] = member;

    internal void Remove(Character member)
    {
        _seats[NumberOf(member) - 1] = null;
        AutoHunters.Remove(member);
    }
}
