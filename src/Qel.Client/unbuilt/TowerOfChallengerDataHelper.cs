namespace Qel;
public static partial class TowerOfChallengerDataHelper;
partial class TowerOfChallengerDataHelper { public static void ClearData() { } }
