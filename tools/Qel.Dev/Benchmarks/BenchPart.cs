namespace Qel.Dev;

/// <summary>The parts of the play that the benchmark measures, in the order it plays them.</summary>
internal enum BenchPart
{
    Town,
    Window,
    Maps,
    Crowd,
}
