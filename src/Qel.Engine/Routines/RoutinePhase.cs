namespace Qel.Engine;

/// <summary>The point of a frame at which a waiting routine goes on.</summary>
internal enum RoutinePhase
{
    FixedStep,
    Update,
    EndOfFrame,
}
