namespace Qel.Sandbox;

/// <summary>
/// A hero has beaten another: the loser fell to the winner, or, being a simulated hero, which never falls, yielded.
/// </summary>
public sealed record HeroBeaten(Avatar Winner, Avatar Loser);
