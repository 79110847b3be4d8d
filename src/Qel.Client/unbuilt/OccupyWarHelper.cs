namespace Qel;

public static partial class OccupyWarHelper;
partial class OccupyWarHelper { public static bool IsOnTheOccupyWarIn() => false; }
