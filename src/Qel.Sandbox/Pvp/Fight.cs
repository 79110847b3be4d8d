namespace Qel.Sandbox;

/// <summary>One fight against another hero in a character's log, and what has been done about it since.</summary>
public sealed class Fight
{
    public long Key { get; set; }

    /// <summary>0 when the character won, 1 when it was killed.</summary>
    public byte Kind { get; set; }
    public long Time { get; set; }
    public uint MapId { get; set; }
    public long ZoneUid { get; set; }
    public float X { get; set; }
    public float Y { get; set; }
    public float Z { get; set; }
    public uint OtherId { get; set; }
    public string OtherName { get; set; } = "";
    public EPlayerClass OtherClass { get; set; }

    /// <summary>The other came from another world, as in the occupy war: its log names nobody, and nothing follows.</summary>
    public bool IsOtherHidden { get; set; }

    /// <summary>Until when taunts, moves to the place and bounties may follow the fight.</summary>
    public long ExpiresAt { get; set; }
    public int Taunts { get; set; }

    /// <summary>1 once the character has gone to the place of the fight.</summary>
    public int Revenge { get; set; }
    public int Bounties { get; set; }
}
