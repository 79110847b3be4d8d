namespace Qel.Sandbox;

/// <summary>What a peer must have before a request of its is answered.</summary>
internal enum Access
{
    Anyone,
    Session,
    Character,
}
