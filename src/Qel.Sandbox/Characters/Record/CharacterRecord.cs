namespace Qel.Sandbox;

/// <summary>The fields of the own-character record that other features own. They fill them on <see cref="DescribingCharacter"/>.</summary>
public sealed class CharacterRecord
{
    public const int EquipmentSlots = 18;
    public const int SoulStoneSlots = 5;

    public byte Slot { get; set; }

    /// <summary>The Unix time at which a pending deletion takes place, or 0.</summary>
    public long DeletionTime { get; set; }

    public bool MustRename { get; set; }

    public uint MapId { get; set; }
    public Vector3 Position { get; set; }
    public float Facing { get; set; }
    public uint PreviousMapId { get; set; }
    public Vector3 PreviousPosition { get; set; }

    public uint PartyId { get; set; }
    public uint GuildId { get; set; }
    public string GuildName { get; set; } = "";
    public long GuildLeftAt { get; set; }
    public int GuildRaceMark { get; set; }
    public bool IsCastleMaster { get; set; }

    public byte BagSize { get; set; } = 100;
    public byte WarehouseSize { get; set; } = 20;
    public byte FriendLimit { get; set; } = 50;
    public uint Title { get; set; }
    public int LastPet { get; set; }

    /// <summary>0 for set A, 1 for set B.</summary>
    public int SelectedSet { get; set; }

    /// <summary>By set, then by slot.</summary>
    public (uint Index, ulong Uid)[][] Equipment { get; } =
    [new (uint, ulong)[EquipmentSlots], new (uint, ulong)[EquipmentSlots]];

    /// <summary>By set, then by slot.</summary>
    public (uint Index, ulong Uid)[][] SoulStones { get; } =
    [new (uint, ulong)[SoulStoneSlots], new (uint, ulong)[SoulStoneSlots]];
}
