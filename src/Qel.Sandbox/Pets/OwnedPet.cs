/*
 * Holds the state of one owned pet and appends it to a message in two parts, its own values by
 * WriteTo and the orbs of both presets by WriteOrbsTo. The order of the Add calls is the message
 * layout.
 */
namespace Qel.Sandbox;

/// <summary>One kind of pet that a character owns, with its copies, its skill and its orbs.</summary>
public sealed class OwnedPet
{
    public const int Locked = 1;
    public const int Unlocked = 2;
    public const int Presets = 2;
    public const int Sockets = 4;

    public uint Index { get; set; }
    public int Level { get; set; } = 1;
    public uint Exp { get; set; }
    public int Skill { get; set; }
    public int Lock { get; set; } = Unlocked;
    /// <summary>
    /// Counts the pet itself as well as its spares. Fusion leaves one behind, so a count of 3 lets
    /// 2 go.
    /// </summary>
    public int Count { get; set; } = 1;
    public bool IsPresetBOpen { get; set; }
    public bool IsPresetBInUse { get; set; }
    public int AwakenStep { get; set; }
    public int UniqueAbility { get; set; }

    /// <summary>By preset, then by socket.</summary>
    public PetOrb[][] Orbs { get; set; } =
    [
        [new(), new(), new(), new()],
        [new(), new(), new(), new()],
    ];

    public void WriteTo(CNetMsg message)
    {
        message.Add(Index).Add(Level).Add(Exp).Add(Skill).Add(Lock).Add(Count);
        message.Add(IsPresetBOpen).Add(IsPresetBInUse).Add(AwakenStep).Add(UniqueAbility);
    }

    public void WriteOrbsTo(CNetMsg message)
    {
        message.Add(Index);
        foreach (var preset in Orbs)
        {
            // Needs at least four orbs in each preset, as a shorter row would throw here.
            for (int socket = 0; socket < Sockets; socket++)
                preset[socket].WriteTo(message, (byte)socket);
        }
    }
}
