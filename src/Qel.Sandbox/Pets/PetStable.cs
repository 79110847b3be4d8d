namespace Qel.Sandbox;

/// <summary>The pets that a character owns, and the one at its side.</summary>
public sealed class PetStable
{
    public List<OwnedPet> Pets { get; set; } = [];

    /// <summary>The pet index at the character's side, or 0.</summary>
    public uint Summoned { get; set; }

    /// <summary>Server time before which no pet may be summoned again.</summary>
    public long SummonAgainAt { get; set; }

    /// <summary>The pets of the two favourite slots, 1 and 2; 0 where a slot is empty.</summary>
    public uint[] Favourites { get; set; } = new uint[2];

    /// <summary>Fusions of grades 3, 4 and 5 that drew no higher, toward the fusion that cannot fail.</summary>
    public int[] FusionFails { get; set; } = new int[3];

    /// <summary>Pets just drawn that may be given back for another draw of their grade.</summary>
    public List<RepickChance> RepickChances { get; set; } = [];

    public int LastRepickUid { get; set; }

    /// <summary>The material of the last fusion's first batch, which a restore item fuses again; 0 where empty.</summary>
    public uint[] LastFusion { get; set; } = new uint[3];

    public OwnedPet? Find(uint index) => Pets.Find(pet => pet.Index == index);
}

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
            for (int socket = 0; socket < Sockets; socket++)
                preset[socket].WriteTo(message, (byte)socket);
        }
    }
}

/// <summary>The orb in one socket, with the effects it rolled; item 0 when the socket is empty.</summary>
public sealed class PetOrb
{
    public const int EffectSlots = 5;

    public uint Item { get; set; }
    public uint[] Effects { get; set; } = new uint[EffectSlots];

    public void WriteTo(CNetMsg message, byte socket)
    {
        message.Add(socket).Add(Item);
        foreach (uint effect in Effects)
            message.Add(effect);
    }
}

/// <summary>A chance to give a drawn pet back and draw again, a few times and until a deadline.</summary>
public sealed class RepickChance
{
    public int Uid { get; set; }
    public uint Pet { get; set; }
    public int Grade { get; set; }
    public int Left { get; set; }
    public long ExpiresAt { get; set; }

    public void WriteTo(CNetMsg message) => message.Add(Uid).Add(Pet).Add(Grade).Add(Left).Add(ExpiresAt);
}
