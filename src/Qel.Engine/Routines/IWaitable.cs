namespace Qel.Engine;

/// <summary>Something that a routine can yield. It is asked once a frame, from the next frame on.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
