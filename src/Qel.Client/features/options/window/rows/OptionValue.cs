namespace Qel;

/// <summary>Reads and writes one option on behalf of a row.</summary>
internal sealed class OptionValue<T>(Func<T> read, Action<T> write)
{
    public OptionValue(Location location)
        : this(() => location(), value => location() = value) { }

    public delegate ref T Location();

    public T Value
    {
        get => read();
        set => write(value);
    }
}
