namespace Qel.Tests;

/// <summary>The palette and climate of a test map, whose ground is all one colour.</summary>
public static class PlainLand
{
    public const string Kit = """
        palette common
        palette land grass=#000000 meadow=grass cliff=grass peak=grass road=grass shore=grass
          kerb=grass mortar=grass paving=grass deep=grass shallow=grass
        climate plain
          land

        """;
}
