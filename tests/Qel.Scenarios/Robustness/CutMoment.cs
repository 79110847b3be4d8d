namespace Qel.Scenarios;

/// <summary>A moment at which the game waits on the player, or on its own fade, when the connection is cut.</summary>
public enum CutMoment
{
    /// <summary>The server's refusal of a warp is up in a box.</summary>
    RefusalBox,

    /// <summary>Another player's invitation to a party waits for an answer.</summary>
    Invitation,

    /// <summary>A rival that the player provoked fights them.</summary>
    Duel,

    /// <summary>The character lies dead, and the death popup counts down to the revival.</summary>
    Dead,

    /// <summary>The screen fades to black after a portal's confirmation.</summary>
    PortalFadingOut,

    /// <summary>The new map fades in after a portal.</summary>
    PortalFadingIn,

    /// <summary>The town fades in after a revival.</summary>
    RevivalFadingIn,

    /// <summary>The sleep screen covers the game, which plays on beneath it.</summary>
    Asleep,
}
