namespace Qel;

public static partial class OccupyWarHelper;
partial class OccupyWarHelper { public static bool IsOnTheOccupyWarIn() => false; }
partial class OccupyWarHelper { public static bool IsOnTheOccupyWarFieldMap() => false; }
partial class OccupyWarHelper { public static bool IsSameWorldAsMe(uint uid) => true; }
partial class OccupyWarHelper { public static bool IsJoinedCurrentCharacter() => false; }
