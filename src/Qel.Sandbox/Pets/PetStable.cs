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
