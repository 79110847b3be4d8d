namespace Qel.Content;

/// <summary>Repeatable irregularity: the same input always gives the same number, on every machine.</summary>
public static class Scatter
{
    /// <summary>A number from -1 to 1.</summary>
    public static float At(int index, int seed = 0)
    {
        uint bits = unchecked((uint)index * 0x9E3779B1 + (uint)seed * 0x85EBCA77 + 0x165667B1);
        bits = unchecked((bits ^ (bits >> 15)) * 0x2C1B3C6D);
        bits = unchecked((bits ^ (bits >> 12)) * 0x297A2D39);
        return ((bits ^ (bits >> 15)) >> 8) / (float)(1 << 23) - 1;
    }

    public static int SeedOf(string text) => text.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter));
}
