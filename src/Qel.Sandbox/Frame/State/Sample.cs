namespace Qel.Sandbox;

/// <summary>What a character is given when it is created. Each feature adds its share on <see cref="CharacterCreated"/>.</summary>
public enum Sample
{
    /// <summary>Nothing special: a player made it in the lobby.</summary>
    None,

    /// <summary>Stands in the first town with starting gear, past the opening guide.</summary>
    Newcomer,

    /// <summary>Far enough along, and rich enough, to open and use every window.</summary>
    Veteran,

    /// <summary>Played by the sandbox.</summary>
    Simulated,
}
